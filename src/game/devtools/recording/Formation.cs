namespace CrateMarch;

/// <summary>Holds the units that a recording's scene lines up.</summary>
public sealed class Formation : ComponentSingleton<Formation>
{
    public required Template<Unit> UnitTemplate { get; init; }
    public required Node UnitsParent { get; init; }
    public List<Unit> Units { get; } = [];
}
