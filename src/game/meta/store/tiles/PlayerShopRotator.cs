namespace CrateMarch;

/// <summary>Turns a showpiece of the store.</summary>
public sealed class PlayerShopRotator : GlowRotator;
