/*
 * Builds one card with two faces of the same size, an open one and a locked one, and keeps
 * references to the parts that change. Build leaves the pictures and the required level empty and
 * hides neither face. MyCubesDialog.OnCreate has to fill them in and switch one face off.
 */
namespace CrateMarch;

/// <summary>The card of one kind of cube in the <see cref="MyCubesDialog"/>, with an unlocked and a locked face.</summary>
public sealed class MyCubesEntry : Component
{
    /// <summary>
    /// Switched together with wrapperInactive, so that exactly one face shows.
    /// </summary>
    public required Node wrapperActive { get; init; }
    public required Node wrapperInactive { get; init; }
    public required Label nameText { get; init; }
    public required Label requiredLevelText { get; init; }
    public required Image cubeImage { get; init; }
    public required Image lockedCubeImage { get; init; }
    public required Image silhouetteImage { get; init; }
    public required Node newBadge { get; init; }

    /// <summary>
    /// The card's node name doubles as the title, so the caller must name the node after the kind.
    /// </summary>
    public static MyCubesEntry Build(Node card, string power, CardColor color)
    {
        // Shared by the cube and its silhouette, so the shape stays in place whichever face shows.
        var portrait = Spot.Fill(80, 84, 80, 104);
        var open = card.Card("Unlocked", color, Spot.Fill());
        open.Rays("Light", Color.White.WithAlpha(0.22f), Spot.Fill(60, 40, 60, 56));
        var cube = open.Picture("Cube", sprite: null, portrait);
        cube.Node.Floating(6);
        Footer(open).Label("Power", power, TextStyles.Number.Sized(40), Spot.Fill(12, 4, 12, 4));

        var locked = card.Card("Locked", CardColor.Night, Spot.Fill());
        locked.Picture("Glow", "fx/glow", Spot.Fill(10)).Tinted(Palette.Sky);
        // Gets the same sprite as the cube later on. The dark tint is what turns it into a
        // silhouette.
        var silhouette = locked.Picture("Silhouette", sprite: null, portrait).Tinted(Palette.Panel.Darker(0.25f));
        var level = Footer(locked).Label("RequiredLevel", "", TextStyles.Number.Sized(50), Spot.Fill(2)).Tinted(Palette.Coin);

        // Name and badge hang on the card itself rather than on a face, so they survive the switch
        // between faces. The badge is the parent of the node that Tag returns, so pulsing or
        // hiding it takes the text along.
        return card.Add(new MyCubesEntry
        {
            wrapperActive = open,
            wrapperInactive = locked,
            nameText = card.Label("Name", card.Name, TextStyles.Button.Sized(52), Spot.Top(0, -50, 300, 64)),
            requiredLevelText = level,
            cubeImage = cube,
            lockedCubeImage = locked.Picture("Lock", sprite: null, Spot.Center(84, -32, 124)),
            silhouetteImage = silhouette,
            newBadge = card.Tag("NewBadge", "NEW", Spot.TopRight(-62, -20, 150, 66)).Node.Parent!.Pulsing(),
        });
    }

    /// <summary>
    /// Returns the strip's node, so that the caller can put its label inside.
    /// </summary>
    private static Node Footer(Node face) => face
        .Picture("Footer", "kit/rounded", Spot.Across(Anchor.Bottom, 66, 66, margin: 22))
        .Tinted(Palette.Ink.WithAlpha(0.4f)).Node;
}
