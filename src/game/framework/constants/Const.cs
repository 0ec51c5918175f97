/*
 * Gives static access to one shared set of look tables, kept in fields of the single Const
 * instance. The first read of a property builds its table and stores it, and later reads return
 * that same object, along with whatever the table has cached. The nested WFS class stands apart
 * from this and holds waits of fixed length.
 */
using CrateMarch;
using Ostrel.Constants.Generated;

namespace Ostrel.Constants;

/// <summary>The looks that many components share. Each table is made on first use, so one table may read another.</summary>
public sealed class Const : SingletonAsset<Const>
{
    private Materials? materials;
    private FixedValues? fixedValues;
    private Colors? colors;
    private Meshes? meshes;
    private Fonts? fonts;
    private Sprites? sprites;
    private Curves? curves;
    private Templates? templates;

    /// <summary>
    /// Building this table reads Colors, which is then built on the way. A table is stored only
    /// once its constructor has returned, so two tables whose initialisers read each other would
    /// call each other without end.
    /// </summary>
    public static Materials Materials => Instance.materials ??= new();
    public static FixedValues FixedValues => Instance.fixedValues ??= new();
    public static Colors Colors => Instance.colors ??= new();
    public static Meshes Meshes => Instance.meshes ??= new();
    public static Fonts Fonts => Instance.fonts ??= new();
    public static Sprites Sprites => Instance.sprites ??= new();
    public static Curves Curves => Instance.curves ??= new();
    public static Templates Templates => Instance.templates ??= new();

    /// <summary>Ready-made waits in game time.</summary>
    public static class WFS
    {
        /// <summary>
        /// Each wait is made once and shared, so code that waits often need not create a new one
        /// each time.
        /// </summary>
        public static readonly Wait POINT_ONE_SECOND = Wait.Seconds(0.1f);
        public static readonly Wait POINT_TWO_SECOND = Wait.Seconds(0.2f);
        public static readonly Wait POINT_THREE_SECOND = Wait.Seconds(0.3f);
        public static readonly Wait POINT_FOUR_SECOND = Wait.Seconds(0.4f);
        public static readonly Wait POINT_FIVE_SECOND = Wait.Seconds(0.5f);
        public static readonly Wait POINT_SIX_SECOND = Wait.Seconds(0.6f);
        public static readonly Wait POINT_SEVEN_SECOND = Wait.Seconds(0.7f);
        public static readonly Wait POINT_EIGHT_SECOND = Wait.Seconds(0.8f);
        public static readonly Wait POINT_NINE_SECOND = Wait.Seconds(0.9f);
        public static readonly Wait SECOND = Wait.Seconds(1);
    }
}
