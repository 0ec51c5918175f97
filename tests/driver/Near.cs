/*
 * Throws when two points lie further apart than the tolerance; flat points are compared with z at
 * zero.
 */
namespace CrateMarch.Driver;

/// <summary>Assertions on points that forgive the rounding of floats.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        // A NaN distance fails this comparison and so reaches the exception.
        if (Vector3.Distance(expected, actual) <= tolerance) return;
        throw new InvalidOperationException($"Expected {expected}, but found {actual}");
    }

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.WithZ(0), actual.WithZ(0), tolerance);
}
