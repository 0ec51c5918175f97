namespace CrateMarch;

/// <summary>A piece's ghost, which breathes where the piece should be put. An arrow points at the cell to drag it to.</summary>
internal static class GuideCubes
{
    private static readonly Material Ghost = new() { Color = Palette.Coin.WithAlpha(0.7f), Glow = 0.45f, CastsShadow = false };

    /// <summary>It is hidden, and its node is the piece's origin.</summary>
    public static Node Build(Node parent, Piece piece)
    {
        var guide = parent.Child("GuideCubes").Hidden();
        foreach (var (x, y) in piece.Offsets)
        {
            var cube = guide.Child("Ghost", new Vector3(x, 0, y) * Slot.Size).Pulsing(0.05f, period: 1);
            cube.Add(new MeshRenderer(PlayerCubeModel.Block, Ghost));
            cube.Child("Frame", Up * (CubeModels.Height + 0.05f)).Turned(90, 0, 0)
                .Add(new SpriteRenderer(Sprite.Load("board/guide-frame"), new Vector2(1.9f)) { SortingOrder = 1 });
        }

        guide.Child("Arrow", new Vector3(0, 2.2f, 1.6f)).Pulsing(0.12f, period: 1)
            .Add(new SpriteRenderer(Sprite.Load("icons/arrow-down"), new Vector2(1.7f)) { FacesCamera = true });
        return guide;
    }
}
