/*
 * Tests whether a mesh's bounding sphere reaches into a camera's view. The constructor takes five
 * planes from the view projection, with none for the near side. MaySee rejects only a sphere that
 * lies wholly beyond one plane, so some meshes just outside a corner still pass.
 */
namespace CrateMarch.Desktop;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, far;

    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (Side(columns.W + columns.X), Side(columns.W - columns.X));
        (bottom, top) = (Side(columns.W + columns.Y), Side(columns.W - columns.Y));
        far = Side(columns.W - columns.Z);

        // Dividing by the normal's length turns plane distances into world units, which can be
        // compared with a reach.
        static Plane Side(Vector4 equation) => new(equation / equation.AsVector3().Length());
    }

    public bool MaySee(in MeshDraw draw)
    {
        var center = draw.World.Translation;
        float reach = draw.Reach();
        return Within(left) && Within(right) && Within(bottom) && Within(top) && Within(far);

        bool Within(Plane side) => Plane.DotCoordinate(side, center) > -reach;
    }
}
