namespace CrateMarch;

/// <summary>A prop that is drawn on its own, because it moves.</summary>
internal sealed record MovingProp(Mesh Mesh, Motion Motion, Vector3 At, float Scale, float Yaw, float Lead);

/// <summary>A finished <see cref="Plot"/>: two baked meshes and a few moving props, to be shown many times.</summary>
internal sealed record Scenery(Mesh Ground, Mesh Props, IReadOnlyList<MovingProp> Moving)
{
    public static readonly Material Flat = new() { Gloss = 0, Rim = 0, CastsShadow = false };
    public static readonly Material Matt = new() { Gloss = 0.1f, Rim = 0.15f, Glow = 0.2f };

    public Node ShowOn(Node node)
    {
        if (!Ground.Indices.IsEmpty) node.Add(new MeshRenderer(Ground, Flat));
        if (!Props.Indices.IsEmpty) node.Add(new MeshRenderer(Props, Matt));
        foreach (var prop in Moving)
        {
            var child = node.Child("Prop", prop.At).Turned(0, prop.Yaw, 0);
            child.Scale = prop.Scale;
            child.Add(new MeshRenderer(prop.Mesh, prop.Motion.StaysOnGround ? Flat : Matt));
            child.Add(new Stirring(prop.Motion, prop.Lead));
        }
        return node;
    }
}
