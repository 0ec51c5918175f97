namespace CrateMarch;

/// <summary>The order of the see-through things in a battle. Numbers come after effects, so that nothing hides them.</summary>
public static class DrawOrder
{
    public const int Face = 1;
    public const int Shell = 3;
    public const int Unit = 4;
    public const int Smoke = 5;
    public const int Effect = 6;
    public const int Damage = 7;

    /// <summary>
    /// The tag under an enemy's bar and number, that tells them from a boss's life. It goes by depth with the numbers of hits.
    /// </summary>
    public const int Tag = Damage;

    public const int Bar = 8;
    public const int Number = 10;

    /// <summary>Under a raised bar and number, and over the army's numbers, which would else show round their edges.</summary>
    public const int Plate = 11;

    /// <summary>
    /// An enemy's number shares the order of a boss's plate, so that the two go by depth: the plate covers the numbers of the
    /// enemies behind the boss, and those that stand before it show whole over the plate's rim.
    /// </summary>
    public const int EnemyNumber = Plate;

    /// <summary>
    /// Added to the orders of a bar and its number, 8 to 11, that must show over every number before them, such as a boss's
    /// life over the army's cubes and the enemies that it stands in front of. They stay below the pop-ups.
    /// </summary>
    public const int Raised = 4;

    /// <summary>The numbers of the hits on a raised life, which they rise away from.</summary>
    public const int RaisedDamage = EnemyNumber + Raised + 1;

    public const int Popup = RaisedDamage + 1;
}
