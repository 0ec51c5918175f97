namespace CrateMarch;

/// <summary>The big outlined number on a cube, a cannon or an obstacle.</summary>
public static class CubeNumber
{
    /// <summary>The angles of a text that lies on top of something.</summary>
    public static readonly Vector3 Flat = new(90, 0, 0);

    private const float Clearance = 0.03f;

    private static readonly TextStyle Style = TextStyles.Title with { Rich = false };

    /// <param name="height">Of the surface that it lies on.</param>
    public static WorldText Add(Node model, float height = CubeModels.Height, float size = 1.4f) => model
        .Child("Number", Up * (height + Clearance)).Turned(Flat.X, Flat.Y, Flat.Z)
        .Add(new WorldText("", Style with { Size = size }, new Vector2(1.62f, 2)) { SortingOrder = DrawOrder.Number });

    /// <summary>A cannon has no flat top, so its number leans on the plate at its breech.</summary>
    public static void LeanOnCannon(WorldText number) =>
        (number.Node.LocalPosition, number.Node.LocalEuler, number.Node.Scale) =
            (CubeModels.NumberPlate, Right * CubeModels.NumberPlatePitch, 0.8f);
}
