namespace CrateMarch;

/// <summary>A cannon in row 0. It grows with every merged row and dresses as its column's special cube.</summary>
public sealed class MergeCube : Component
{
    public static readonly Template<MergeCube> Template = new("MergeCube", MergeCubeModel.Build);

    public required PlayerCube PlayerCube { get; init; }
    public required Node ModelCube { get; init; }
    public required Node ModelCubeInside { get; init; }
    public required Node CannonModel { get; init; }

    /// <summary>The shell, which fades away to show a special cube inside it.</summary>
    public required MeshRenderer Renderer { get; init; }
    public required MeshRenderer SpecialMeshFilter { get; init; }

    /// <summary>Set free when a level is lost.</summary>
    public required Body ChildRB { get; init; }
    public required Collider ChildCollider { get; init; }

    public void Initialize() => PlayerCube.Initialize(Storage.IncrementalPower_1.Value + 1);

    public void ResetValues() => Initialize();

    /// <param name="equipped">The kind of cube in the special lane of its column.</param>
    public void Dress(MenuCubeType equipped)
    {
        if (GMgr.FaceLiftABTest)
        {
            ShowCannon();
            return;
        }

        SpecialMeshFilter.Mesh = Const.Meshes.GetCubeMesh(equipped);
        Renderer.TweenAlpha(equipped == MenuCubeType.Normal ? 1 : 0, 0.1f);
    }

    public void ChangeVisualAtStart() =>
        Dress(MenuSlots.Instance.GetSpecialEquipment(PlayerCube.ConnectedSlot!.X)?.MenuCubeType ?? MenuCubeType.Normal);

    protected override void Created()
    {
        GMgr.OnLevelLoaded.Listen(this, ResetValues);
        MenuView.OnGameStartedFully.Listen(this, ChangeVisualAtStart);
    }

    protected override void FirstFrame()
    {
        if (GMgr.FaceLiftABTest) ShowCannon();
        Node.Scale = 1;
        IncrementalButton.OnAnyUpgradeBoughtEv.Listen(this, Initialize);
    }

    private void ShowCannon()
    {
        ModelCube.Active = ModelCubeInside.Active = false;
        CannonModel.Active = true;
        CubeNumber.LeanOnCannon(PlayerCube.ValueText);
    }
}
