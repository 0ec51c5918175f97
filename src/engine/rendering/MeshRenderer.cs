namespace CrateMarch.Engine;

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer, ITinted
{
    private Color? ownColor;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>The material's colour, until this object is given one of its own.</summary>
    public Color Color { get => ownColor ?? Material.Color; set => ownColor = value; }

    internal override bool IsVisible => Color.A > 0;
    internal override bool IsSolid => Painter.IsSolid(Material, Color);

    /// <summary>Goes back to the material's colour.</summary>
    public void ResetColor() => ownColor = null;

    internal override void Draw(Painter painter) => painter.Mesh(Mesh, Material, Node.LocalToWorld, Color);
}
