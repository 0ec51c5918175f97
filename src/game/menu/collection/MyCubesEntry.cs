namespace CrateMarch;

/// <summary>The card of one kind of cube in the <see cref="MyCubesDialog"/>, with an unlocked and a locked face.</summary>
public sealed class MyCubesEntry : Component
{
    public required Node wrapperActive { get; init; }
    public required Node wrapperInactive { get; init; }
    public required Label nameText { get; init; }
    public required Label requiredLevelText { get; init; }
    public required Image cubeImage { get; init; }
    public required Image lockedCubeImage { get; init; }
    public required Node newBadge { get; init; }

    public static MyCubesEntry Build(Node grid, string name, string power, CardColor color)
    {
        var card = grid.Box(name, Spot.Sized(480, 395));
        var open = card.Card("Unlocked", color, Spot.Fill());
        open.Rays("Light", Color.White.WithAlpha(0.22f), Spot.Center(0, 8, 290));
        var cube = open.Picture("Cube", sprite: null, Spot.Center(0, 8, 220));
        cube.Node.Floating(6);
        Footer(open).Label("Power", power, TextStyles.Sentence.Sized(34) with { Wrap = false }, Spot.Fill(12, 4, 12, 4));

        var locked = card.Card("Locked", CardColor.Grey, Spot.Fill());
        locked.Picture("Shade", "fx/glow", Spot.Center(0, 8, 300)).Tinted(Palette.Ink.WithAlpha(0.4f));
        var level = Footer(locked).Label("RequiredLevel", "", TextStyles.Number.Sized(46), Spot.Fill(4));

        return card.Add(new MyCubesEntry
        {
            wrapperActive = open,
            wrapperInactive = locked,
            nameText = card.Label("Name", name, TextStyles.Button.Sized(52), Spot.Top(0, -50, 300, 64)),
            requiredLevelText = level,
            cubeImage = cube,
            lockedCubeImage = locked.Picture("Lock", sprite: null, Spot.Center(0, 8, 160)),
            newBadge = card.Tag("NewBadge", "NEW", Spot.TopRight(-62, -20, 150, 66)).Node.Parent!.Pulsing(),
        });
    }

    private static Node Footer(Node face) => face
        .Picture("Footer", "kit/rounded", Spot.Across(Anchor.Bottom, 66, 64, margin: 26))
        .Tinted(Palette.Ink.WithAlpha(0.4f)).Node;
}
