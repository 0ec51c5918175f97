namespace CrateMarch;

/// <summary>A piece's ghost, which breathes over glowing cells where the piece itself should be put.</summary>
internal static class GuideCubes
{
    private static readonly Material Ghost = new() { Color = Palette.Coin.WithAlpha(0.6f), Glow = 0.6f, CastsShadow = false };

    /// <summary>It is hidden, and its node is the piece's origin.</summary>
    public static Node Build(Node parent, Piece piece)
    {
        var guide = parent.Child("GuideCubes").Hidden();
        foreach (var (x, y) in piece.Offsets)
        {
            var cell = guide.Child("Cell", new Vector3(x, 0, y) * Slot.Size);
            cell.Child("Frame", Up * 0.06f).Turned(90, 0, 0)
                .Add(new SpriteRenderer(Sprite.Load("menu/cell-frame"), new Vector2(2.1f)) { Color = Palette.Coin });
            cell.Child("Ghost").Pulsing(0.06f, period: 1).Child("Model").Add(new MeshRenderer(PlayerCubeModel.Block, Ghost)
            {
                SortingOrder = 1,
            }).Node.Scale = 0.86f;
        }
        return guide;
    }
}
