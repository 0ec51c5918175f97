namespace CrateMarch;

/// <summary>Sends the laser.</summary>
public sealed class HorizontalLaserUnitPerk : UnitPerk;
