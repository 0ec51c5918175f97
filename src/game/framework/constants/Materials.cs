using CrateMarch;

namespace Ostrel.Constants.Generated;

/// <summary>The surfaces of the player's cubes. Their meshes are white, so the colour is the material's.</summary>
public sealed partial class Materials
{
    public Material BonusLevelMat { get; } = Plastic(Palette.Gem);

    /// <summary>The cubes of a piece wear the first.</summary>
    public IReadOnlyList<Material> AddCubeMats { get; } = [Plastic(Const.Colors.PlayerColor), Plastic(Palette.Coin)];

    public Material MergeCube { get; } = Plastic(Const.Colors.MergeCubeColor);

    /// <summary>White, because the special cubes' meshes bring their own colours.</summary>
    public Material SpecialCube { get; } = Plastic(Color.White);

    private static Material Plastic(Color color) => new() { Color = color, Gloss = 0.7f, Rim = 0.35f };
}
