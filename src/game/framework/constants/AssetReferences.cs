namespace CrateMarch;

/// <summary>Loads the constant tables together with its scene.</summary>
public sealed class ScriptableReferences : Component
{
    public Const _const { get; } = Const.Instance;
}

/// <summary>Holds materials and ways of blending that belong to its scene.</summary>
public sealed class ShaderReferences : Component
{
    public IReadOnlyList<Material> materials { get; init; } = [];
    public IReadOnlyList<Blend> shaders { get; init; } = [];
}
