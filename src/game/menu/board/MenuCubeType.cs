namespace CrateMarch;

/// <summary>The kinds of cube on the menu board. The values are stored, and index the cube templates.</summary>
public enum MenuCubeType { Normal, Fire, Electric, InstaKill, Drill, LaserHorizontal, Ice, Rocket }
