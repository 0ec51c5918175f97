namespace Drovik.Visual;

/// <summary><see cref="CrateMarch.Rotate"/> under the publisher's name.</summary>
public sealed class Rotate : CrateMarch.Rotate;
