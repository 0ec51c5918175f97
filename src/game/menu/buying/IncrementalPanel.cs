namespace CrateMarch;

/// <summary>Marks the container of the upgrade buttons.</summary>
public sealed class IncrementalPanel : Component;

/// <summary>Marks the button of the power upgrade.</summary>
public sealed class PowerUpgrader : Component;
