namespace CrateMarch.Engine;

/// <summary>
/// Cuts the children of its node to the node's rectangle, for the eye and for the pointer. Screen canvases only.
/// </summary>
public sealed class Mask : Component;
