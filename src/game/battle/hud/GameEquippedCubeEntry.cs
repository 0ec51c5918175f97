/*
 * Builds a plate with a cube picture and a number in its lower part. The template's Build leaves
 * the sprite and the text empty, so whoever spawns an entry must fill both, as
 * GameEquippedCubesPanel does in AddEntry.
 */
namespace CrateMarch;

/// <summary>The picture and the level of one equipped cube.</summary>
public sealed class GameEquippedCubeEntry : Component
{
    public static readonly Template<GameEquippedCubeEntry> Template = new("EquippedCube", Build);

    public required Image image { get; init; }
    public required Label countText { get; init; }

    private static GameEquippedCubeEntry Build(Node root)
    {
        Spot.Sized(112).ApplyTo(root.Rect);
        root.Plate("Plate", Palette.Sky.Lighter(0.8f), Spot.Fill()).Get<Image>().SliceScale = 0.6f;
        return root.Add(new GameEquippedCubeEntry
        {
            image = root.Picture("Cube", sprite: null, Spot.Center(0, 6, 98)),
            countText = root.Label("Count", "", TextStyles.Number.Sized(50).RightAligned(), Spot.Bottom(0, 26, 100, 58)),
        });
    }
}
