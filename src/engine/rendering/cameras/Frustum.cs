/*
 * Tests spheres against five planes taken from a view-projection matrix; there is no near plane,
 * so a sphere closer than the near distance can still pass.
 */
namespace CrateMarch.Engine;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, far;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Clip coordinates are the point's dot products with the columns, so -w < x < w yields the
        // left and right planes.
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (Side(columns.W + columns.X), Side(columns.W - columns.X));
        (bottom, top) = (Side(columns.W + columns.Y), Side(columns.W - columns.Y));
        far = Side(columns.W - columns.Z);

        // Dividing by the normal's length makes the dot product a distance, comparable with reach.
        static Plane Side(Vector4 equation) => new(equation / equation.AsVector3().Length());
    }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool MaySee(Vector3 center, float reach)
    {
        return Within(left) && Within(right) && Within(bottom) && Within(top) && Within(far);

        bool Within(Plane side) => Plane.DotCoordinate(side, center) > -reach;
    }
}
