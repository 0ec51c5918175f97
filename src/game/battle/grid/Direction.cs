namespace CrateMarch;

/// <summary>The ways from a cell to its neighbours. Up is away from the player.</summary>
public enum Direction { UP, DOWN, LEFT, RIGHT, LEFT_UP, RIGHT_UP, LEFT_DOWN, RIGHT_DOWN }
