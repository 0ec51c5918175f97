namespace CrateMarch;

/// <summary>A cell of the menu board. It stores its own cube, which is its child and so moves with it.</summary>
public sealed partial class MenuSlot : Component
{
    // Keyed by the cell's id, so they exist from Initialize on.
    public BoolProperty CubeConnected { get; private set; } = null!;
    public IntProperty CubeType { get; private set; } = null!;
    public IntProperty CubeLevel { get; private set; } = null!;
    public BoolProperty LockBreakAnimationPlayed { get; private set; } = null!;

    public int Id { get; set; }
    public int X { get; set; }
    public int Y { get; set; }

    /// <summary>A cube that is being dragged still counts as standing here: nothing can take its place or lose it.</summary>
    public MenuCube? ConnectedMenuCube { get; set; }

    public required SpriteRenderer outerSprite { get; init; }
    public required SpriteRenderer innerSprite { get; init; }
    public required SpriteRenderer SpecialEqSprite { get; init; }
    public required WorldText PlusSprite { get; init; }
    public required Node FaceliftFrame { get; init; }

    public bool EquipmentSlot { get; init; }
    public bool SpecialEquipmentSlot { get; init; }
    public bool BackPackSlot { get; init; }

    public bool IsNormalSlot => !EquipmentSlot && !SpecialEquipmentSlot;
    public bool IsSlotFree => ConnectedMenuCube is null;

    public void Initialize()
    {
        CubeConnected = new($"MenuCubeConnected{Id}", false);
        // A kind that has no cube, or a level below 1, is refused by Load, which leaves the cell empty.
        CubeType = new($"MenuCubeType{Id}", 0, Bounds<int>.Any);
        CubeLevel = new($"MenuCubeLevel{Id}", 0, StoredLimits.Power);
        LockBreakAnimationPlayed = new($"LockBreakAnimationPlayed{Id}", false);
        Load();
        UpdatePlusSignStatus();
        SpecialEqSprite.Node.Active = SpecialEquipmentSlot;
    }

    public void Load()
    {
        if (!CubeConnected.Value) return;
        var (kind, level) = ((MenuCubeType)CubeType.Value, CubeLevel.Value);
        if (Enum.IsDefined(kind) && level >= 1)
        {
            MenuCube.Create(kind, level, this);
            return;
        }

        Log.Error($"Menu cell {Id} is left empty: there is no cube of kind {kind} and level {level}");
        Save();
    }

    public void Save()
    {
        CubeConnected.Value = !IsSlotFree;
        if (ConnectedMenuCube is { } cube) (CubeType.Value, CubeLevel.Value) = ((int)cube.MenuCubeType, cube.Value);
        UpdatePlusSignStatus();
        MenuSlots.Instance.CheckTrashEnable();
    }

    public void ConnectToSlot(MenuCube menuCube)
    {
        // In a swap, the cell that the cube comes from has its next cube already.
        if (menuCube.ConnectedSlot is { } former && former.ConnectedMenuCube == menuCube) former.DisconnectSlot();

        (ConnectedMenuCube, menuCube.ConnectedSlot) = (menuCube, this);
        menuCube.Node.SetParent(Node);
        menuCube.MoveTo(Position);
        if (!IsNormalSlot) MenuSlots.Instance.EquipCube(menuCube, X, SpecialEquipmentSlot);
        menuCube.ChangeSortingOrder(MenuSlots.Instance.Height - Y);
        Save();
    }

    public void DisconnectSlot()
    {
        ConnectedMenuCube = null;
        Save();
    }

    public bool IsCubeCompatible(MenuCube cube)
    {
        if (EquipmentSlot) return cube.IsNormal && cube.Value >= (ConnectedMenuCube?.Value ?? 0);
        return !SpecialEquipmentSlot || !cube.IsNormal;
    }

    public void UpdatePlusSignStatus() => PlusSprite.Enabled = SpecialEquipmentSlot && !IsLocked && IsSlotFree;

    public void MoveSlotSmooth(Vector3 newPos, float time, float delay) => Backpack.Slide(Node, newPos, time, delay);

    public void TutorialChangeLayer() => ShowOn(Layers.TutorialLayer);

    public void TutorialResetLayer() => ShowOn(Layers.Slot);

    private void ShowOn(Layer layer) => outerSprite.Node.Layer = innerSprite.Node.Layer = SpecialEqSprite.Node.Layer = layer;
}
