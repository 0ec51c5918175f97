namespace CrateMarch;

/// <summary>Scrolls the texture of its node's mesh, on a copy of the material so that no other mesh moves along.</summary>
public sealed class TextureMover : Component
{
    private Material material = null!;

    /// <summary>Repeats of the texture a second.</summary>
    public required Vector2 _textureSpeed { get; init; }

    protected override void Created()
    {
        var renderer = Get<MeshRenderer>();
        material = renderer.Material = renderer.Material with { TextureOffset = Vector2.Zero };
    }

    protected override void Frame() => material.TextureOffset += _textureSpeed * Clock.Delta;
}

/// <summary>Runs a material, and so everything that wears it, round the colour wheel.</summary>
public sealed class MaterialRainbowShifter : Component
{
    /// <summary>Turns of the wheel a second.</summary>
    public float Speed { get; init; } = 1;

    public required Material Mat { get; init; }

    protected override void Frame()
    {
        var (hue, saturation, value) = Mat.Color.ToHsv();
        Mat.Color = Color.FromHsv(hue + Clock.Delta * Speed, saturation, value);
    }
}
