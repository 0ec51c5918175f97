namespace CrateMarch;

/// <summary>A cube on the battle board, of either side.</summary>
public abstract class BaseCube : Component;
