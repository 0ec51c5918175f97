/*
 * Holds the colours that other code reads through Const.Colors. Four private shades, from yellow
 * to crimson, feed the enemy colours, the gradients and the strength list, so a change to one
 * shade shows in all of these. Gradients and lists are built once with the table, while the plain
 * colours are worked out at each read.
 */
using CrateMarch;

namespace Ostrel.Constants.Generated;

/// <summary>Shared colours. The gradients are read at the share of life that is left.</summary>
public sealed partial class Colors
{
    /// <summary>
    /// These four are static, so they are set before the instance gradients below are built from
    /// them.
    /// </summary>
    private static readonly Color Yellow = Color.Hex(0xFFD23C);
    private static readonly Color Orange = Color.Hex(0xFF8F26);
    private static readonly Color Red = Color.Hex(0xFA4B38);
    private static readonly Color Crimson = Color.Hex(0xDC1F48);

    public Color settings_icon_active => Color.White;
    public Color settings_icon_inactive => Color.Hex(0x7C84A8);

    public Color PlayerColor => Palette.Sky;
    public Color NeutralColor => Color.Hex(0xC5CDE3);
    public Color EnemyColor => Palette.Alert;
    /// <summary>
    /// This and MinHPEnemyColor match the two ends of EnemyCubeGradient, so change them together.
    /// </summary>
    public Color MaxHPEnemyColor => Crimson;
    public Color MinHPEnemyColor => Yellow;

    /// <summary>What the cubes of a row glow towards while a dragged piece would complete it.</summary>
    public Color MergeCubeColor => Color.Hex(0xC4FFF2);

    /// <summary>
    /// Yellow stands at the end for little life and crimson at the end for full life, so a cube
    /// turns from crimson to yellow as it is hit.
    /// </summary>
    public Gradient EnemyCubeGradient { get; } = Gradient.Of(Yellow, Orange, Red, Crimson);
    public Gradient EnemyCubeGradientSubLevels0 { get; } = Gradient.Of(Yellow, Orange);
    public Gradient EnemyCubeGradientSubLevels1 { get; } = Gradient.Of(Yellow, Orange, Red);
    public Gradient EnemyCubeGradientSubLevels2 { get; } = Gradient.Of(Orange, Red, Crimson);
    /// <summary>
    /// The only enemy gradient that ends in a shade darker than crimson.
    /// </summary>
    public Gradient EnemyCubeGradientSubLevels3 { get; } = Gradient.Of(Orange, Crimson, Color.Hex(0x9C1458));
    public Gradient SatFinishWallGradient { get; } = Gradient.Of(Palette.Coin, Palette.Video, Palette.Gem, Color.Hex(0xB070FF));

    public Color BlueSplashColor => Palette.Sky;
    public Color GoldSplashColor => Palette.Coin;
    public Color PinkSplashColor => Palette.Gem;
    public Color RedSplashColor => Palette.Alert;

    /// <summary>By <see cref="RewardType"/>.</summary>
    public IReadOnlyList<Color> RewardUIItemsGlowColor { get; } = [.. Enum.GetValues<RewardType>().Select(GlowOf)];

    /// <summary>From weak to strong.</summary>
    public IReadOnlyList<Color> EnemyCubeColors { get; } = [Yellow, Orange, Red, Crimson];

    /// <summary>
    /// Called once for each reward type, in the order of the enum's values. A lookup by type
    /// therefore hits the right entry only while those values run from 0 without gaps. A type with
    /// no case here, such as COINS or NORMAL_CHEST, glows in the coin colour.
    /// </summary>
    private static Color GlowOf(RewardType type) => type switch
    {
        RewardType.CUBE_NORMAL => Palette.Sky,
        RewardType.CUBE_FIRE => Color.Hex(0xFF7A2E),
        RewardType.CUBE_ELECTRIC => Color.Hex(0xFFF06A),
        RewardType.CUBE_INSTAKILL or RewardType.EPIC_CHEST or RewardType.EPIC_CUBE => Palette.Epic.Lighter(0.2f),
        RewardType.CUBE_DRILL => Color.Hex(0xC9F2FF),
        RewardType.CUBE_LASERHORIZONTAL => Color.Hex(0x7CFFB0),
        RewardType.GEMS => Palette.Gem,
        _ => Palette.Coin,
    };
}
