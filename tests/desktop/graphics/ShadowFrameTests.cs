/*
 * Checks that the shadow map's area shifts by whole texels as the camera travels, since a shift by
 * part of a texel makes shadow edges shimmer.
 */
namespace CrateMarch.Desktop.Tests;

public sealed class ShadowFrameTests
{
    private static readonly (int Width, int Height) Texels = (192, 288);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1000, -500)]
    public void TheMapFollowsATravellingCameraByWholeTexels(float x, float y)
    {
        var start = new Vector3(x, y, 0);
        var first = ShadowFrame.Fit(LookingAt(start), Texels);
        for (float z = 0; z < 90; z += 0.37f)
        {
            var focus = start + Forward * z;
            var frame = ShadowFrame.Fit(LookingAt(focus), Texels);
            // The shift as a share of the area's height, times 288 rows, gives texels: 1/288 of
            // the height is one.
            float moved = (frame.Area.Min.Y - first.Area.Min.Y) / first.Area.Size.Y * Texels.Height;

            Assert.Equal(MathF.Round(moved), moved, tolerance: 0.01);
            // Keeping to whole texels must not push the point looked at off the map.
            Assert.True(Box2.Unit.Contains(Vector3.Transform(focus, frame.Projection).XY()));
        }
    }

    private static DrawPass LookingAt(Vector3 focus) => new()
    {
        ViewProjection = Matrix4x4.CreateLookAtLeftHanded(focus + new Vector3(0, 30, -21), focus, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.7f, 9 / 16f, 1, 250),
        Solids = { new(Solids.Plane(new Vector2(80)), new Material(), Matrix4x4.CreateTranslation(focus), Color.White) },
    };
}
