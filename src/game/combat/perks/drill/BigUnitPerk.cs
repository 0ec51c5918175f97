namespace CrateMarch;

/// <summary>Sends the drill.</summary>
public sealed class BigUnitPerk : UnitPerk;
