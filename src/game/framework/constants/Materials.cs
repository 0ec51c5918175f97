using CrateMarch;

namespace Ostrel.Constants.Generated;

/// <summary>The surfaces of the player's cubes.</summary>
public sealed partial class Materials
{
    public Material BonusLevelMat { get; } = Plastic(Palette.Gem);

    /// <summary>The cubes of a piece wear the first.</summary>
    public IReadOnlyList<Material> AddCubeMats { get; } = [Plastic(Const.Colors.PlayerColor), Plastic(Palette.Coin)];

    // White, because merge cubes and special cubes have meshes that bring their own colours.
    public Material MergeCube { get; } = Plastic(Color.White);
    public Material SpecialCube { get; } = Plastic(Color.White);

    private static Material Plastic(Color color) => new() { Color = color, Gloss = 0.7f, Rim = 0.35f };
}
