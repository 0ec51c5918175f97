namespace CrateMarch;

/// <summary>The look of a piece's cube: a glossy block with its number on a lighter cap.</summary>
public static class PlayerCubeModel
{
    /// <summary>In greys, since its material and the merge preview colour it.</summary>
    public static readonly Mesh Block = new MeshBuilder()
        .Add(CubeModels.Body, new Color(0.86f, 0.84f, 0.92f))
        .Add(CubeModels.Cap, Color.White)
        .Build(CubeModels.Shadow);

    public static readonly Template<MeshRenderer> Cube1x1Visual =
        new("Cube1x1Visual", root => root.Add(new MeshRenderer(Block, Const.Materials.AddCubeMats[0])));

    public static PlayerCube Build(Node root)
    {
        var wrapper = root.Child("ScalingWrapper");
        var model = wrapper.Child("Model");
        var renderer = model.Add(new MeshRenderer(Block, Const.Materials.AddCubeMats[0]));
        var hatch = model.Child("Tunnel", Up * (CubeModels.Height + 0.01f)).Turned(90, 0, 0);
        hatch.Add(new SpriteRenderer(Sprite.Load("board/hatch"), new Vector2(1.56f)) { SortingOrder = -1 });
        return root.Add(new PlayerCube
        {
            ScalingWrapper = wrapper,
            Renderer = renderer,
            ValueText = CubeNumber.Add(model),
            PunchScaler = model.Add<ObjectScaler>(),
            Pulse = root.Add(new ColorPulse { Renderer = renderer }),
            PlusSpriteRenderer = AddPlus(model),
            TunnelSprite = hatch.Hidden(),
        });
    }

    /// <summary>Off a corner, where it leaves the number free.</summary>
    internal static SpriteRenderer AddPlus(Node model) => model
        .Child("Plus", new Vector3(0.62f, CubeModels.Height + 0.45f, 0.4f))
        .Add(new SpriteRenderer(Sprite.Load("fx/plus"), new Vector2(0.75f)) { FacesCamera = true });
}
