namespace CrateMarch.Engine;

public enum Blend { Alpha, Additive }

/// <summary>How a surface answers the light. Shared between renderers; copy one with <c>with</c> before changing it.</summary>
public sealed record Material
{
    /// <summary>Multiplies the mesh's own colours. Below full alpha the surface is drawn see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Strength of the highlight, from 0 (matt) to 1 (wet plastic).</summary>
    public float Gloss { get; init; } = 0.5f;

    /// <summary>Strength of the light along edges that turn away from the eye.</summary>
    public float Rim { get; init; } = 0.3f;

    /// <summary>From 0 (lit and shadowed) to 1 (shows its plain colour, whatever the light).</summary>
    public float Glow { get; init; }

    public bool CastsShadow { get; init; } = true;
    public Blend Blend { get; init; }

    /// <summary>Repeats over the mesh's texture coordinates and multiplies its colour.</summary>
    public Sprite? Texture { get; init; }
    public Vector2 TextureScale { get; init; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
}
