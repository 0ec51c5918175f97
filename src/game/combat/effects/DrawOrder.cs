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
    public const int Bar = 8;
    public const int Number = 10;
    public const int Popup = 14;

    /// <summary>
    /// Added to the orders of a bar and its number, 8 to 10, that must show over every number before them, such as a boss's
    /// life over the army's cubes. They stay below the pop-ups.
    /// </summary>
    public const int Raised = 3;
}
