/*
 * Builds the node tree of a merge cube and wires its parts into a PlayerCube, which holds the
 * value, and a MergeCube, which switches the looks. Shell, inner cube and cannon share one model
 * node, so they move together; the cannon starts hidden until MergeCube shows it in place of the
 * other two.
 */
namespace CrateMarch;

/// <summary>The looks of a merge cube: a deep blue strongbox bound in gold, or a toy cannon.</summary>
public static class MergeCubeModel
{
    private static readonly Mesh Shell = BuildShell();

    public static MergeCube Build(Node root)
    {
        var wrapper = root.Child("ScalingWrapper");
        var model = wrapper.Child("Model");
        var shell = model.Child("ModelCube").Add(new MeshRenderer(Shell, Const.Materials.MergeCube));
        var inside = model.Child("ModelCubeInside").Add(new MeshRenderer(Const.Meshes.NormalMesh, Const.Materials.SpecialCube));
        // Slightly smaller, so that it stays inside the shell until MergeCube.Dress fades the
        // shell out.
        inside.Node.Scale = 0.94f;
        var cannon = model.Child("CannonModel");
        cannon.Add(new MeshRenderer(CubeModels.Cannon(MenuCubeType.Normal), Const.Materials.MergeCube));

        // IgnoreColorChange keeps PlayerCube.AnimateColor from enabling the pulse. The body starts
        // kinematic and the collider disabled, so neither acts until other code changes them.
        return root.Add(new MergeCube
        {
            PlayerCube = root.Add(new PlayerCube
            {
                IsMergeCube = true,
                IgnoreColorChange = true,
                ScalingWrapper = wrapper,
                Renderer = shell,
                ValueText = CubeNumber.Add(model),
                PunchScaler = model.Add<ObjectScaler>(),
                Pulse = root.Add(new ColorPulse { Renderer = shell }),
                PlusSpriteRenderer = PlayerCubeModel.AddPlus(model),
            }),
            ModelCube = shell.Node,
            ModelCubeInside = inside.Node,
            CannonModel = cannon.Hidden(),
            Renderer = shell,
            SpecialMeshFilter = inside,
            ChildRB = model.Add(new Body { Kinematic = true, UseGravity = false, Floor = 0.3f }),
            ChildCollider = model.Add(new Collider { Center = CubeModels.Middle, Size = CubeModels.Size, Enabled = false }),
        });
    }

    private static Mesh BuildShell()
    {
        const float Top = CubeModels.Height;
        var blue = Color.Hex(0x2148C8);
        // The blue lid ends 0.01 above the gold plate under it, so their tops do not coincide, and
        // leaves (1.7 - 1.44) / 2 = 0.13 of gold showing along each side.
        return new MeshBuilder()
            .Add(CubeModels.Body, blue)
            .Add(Outlines.RoundedRectangle(1.88f, 1.88f, 0.32f).Laid(0.04f, 0.24f), Palette.Coin)
            .Add(Outlines.RoundedRectangle(1.7f, 1.7f, 0.3f).Laid(Top - 0.17f, Top - 0.01f), Palette.Coin)
            .Add(Outlines.RoundedRectangle(1.44f, 1.44f, 0.2f).Laid(Top - 0.1f, Top), blue.Lighter(0.08f))
            .Add(Solids.Extrude(Outlines.Star(5, 0.3f, 0.14f), 0.12f), Palette.Coin, new Vector3(0, 0.55f, -0.9f))
            .Build(CubeModels.Shadow);
    }
}
