namespace CrateMarch;

/// <summary>The merge board of the menu: its cells by lane, row and column, and what the rest of the game asks of it.</summary>
public sealed class MenuSlots : ComponentSingleton<MenuSlots>
{
    private const int LaneLength = 5;

    /// <summary>The level counters at which the special lane opens, cell by cell.</summary>
    public static readonly int[] SpecialSlotUnlockLevels = [9, 16, 24, 34, 44];

    public required Node menuTrash { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required Color slotColor1 { get; init; }
    public required Color slotColor2 { get; init; }

    /// <summary>Where the face-lift look has the first equipment cell, and then each cell of the special lane.</summary>
    public required IReadOnlyList<Node> FaceLiftSlotPositions { get; init; }
    public required Node FaceLiftObject { get; init; }

    public List<MenuSlot> _equipmentSlots { get; private set; } = [];
    public List<MenuSlot> _specialEquipmentSlots { get; private set; } = [];

    /// <summary>The cells outside the lanes, those of the backpack included.</summary>
    public List<MenuSlot> _normalSlots { get; private set; } = [];
    public List<MenuSlot> _allSlots { get; private set; } = [];
    public List<List<MenuSlot>> _slotColumns { get; private set; } = [];
    public List<List<MenuSlot>> _slotRows { get; private set; } = [];
    public IReadOnlyList<MenuSlot> AllSlots => _allSlots;

    // The cube that each column of a lane was last given. It may have moved on or been destroyed since.
    public MenuCube?[] EquippedCubes { get; } = new MenuCube?[LaneLength];
    public MenuCube?[] EquippedSpecialCubes { get; } = new MenuCube?[LaneLength];

    private IEnumerable<MenuSlot> FreeSlots =>
        _normalSlots.Where(slot => slot.IsSlotFree && (!slot.BackPackSlot || Storage.Meta_MeetsBackpackRequirements));

    public static int GetSlotUnlockLevel(int slotIndex) => SpecialSlotUnlockLevels[slotIndex];

    public static MenuSlot GetSlot(int x, int y) => Instance._slotRows[y][x];

    /// <summary>The cubes that stand in some cells.</summary>
    public static IEnumerable<MenuCube> CubesIn(IEnumerable<MenuSlot> slots) =>
        slots.Select(slot => slot.ConnectedMenuCube).OfType<MenuCube>();

    public void Initialize()
    {
        LoadSlots();
        LoadSlotColors();
        foreach (var slot in _allSlots) slot.Initialize();
        LoadEquippedCubes();
        CheckTrashEnable();

        // The level that opens the backpack frees ten cells without a cube having moved.
        GMgr.OnLevelLoaded.Listen(this, CheckTrashEnable);
    }

    public MenuSlot? GetFirstEmptySlot() => FreeSlots.FirstOrDefault();

    public int GetFreeSlots() => FreeSlots.Count();

    public bool HasAvailableSlots(int count) => GetFreeSlots() >= count;

    public void CheckTrashEnable() => menuTrash.Active = GetFreeSlots() == 0;

    public void EquipCube(MenuCube cube, int id, bool special) => (special ? EquippedSpecialCubes : EquippedCubes)[id] = cube;

    public void InitializeEquipmentSlots(int newValue)
    {
        foreach (var cube in CubesIn(_equipmentSlots)) cube.Initialize(newValue);
    }

    /// <summary>
    /// Lifts every cell of the equipment lane that is lower. The next merge into the lane gives all of it the value of the
    /// cube that it merged with, so raising a single cell would last only until then.
    /// </summary>
    public void RaiseEquipmentSlots(int atLeast)
    {
        foreach (var slot in _equipmentSlots.Where(slot => slot.CubeLevel.Value < atLeast))
        {
            slot.CubeLevel.Value = atLeast;
            slot.ConnectedMenuCube?.Initialize(atLeast);
        }
    }

    public void DeleteAllInventoryCubes()
    {
        foreach (var cube in CubesIn(_normalSlots)) cube.DestroyCube();
    }

    /// <summary>The lane shares one value, so its first cube answers for every column.</summary>
    public MenuCube GetEquipment(int id) => _equipmentSlots[0].ConnectedMenuCube!;

    /// <summary>The further columns of a battle board that is wider than the lane have none.</summary>
    public MenuCube? GetSpecialEquipment(int id) => _specialEquipmentSlots.ElementAtOrDefault(id)?.ConnectedMenuCube;

    public MenuSlot GetSpecialEquipmentSlot(int id) => _specialEquipmentSlots[id];

    public int GetEquippedCubeHealth() => GetHighestCubeValue(MenuCubeType.Normal);

    public int GetHighestCubeValue(MenuCubeType type)
    {
        if (GMgr.MetaFixesValidated)
        {
            return CubesIn(_allSlots).Where(cube => cube.MenuCubeType == type).Max(cube => (int?)cube.Value) ?? 1;
        }
        if (type == MenuCubeType.Normal) return EquippedCubes[0]!.Value;
        return EquippedSpecialCubes[2] is { IsDestroyed: false } special ? special.Value : 0;
    }

    public void TryEnablingFaceLiftMenu()
    {
        FaceLiftObject.Active = GMgr.FaceLiftABTest;
        if (!FaceLiftObject.Active) return;
        foreach (var (slot, place) in _specialEquipmentSlots.Prepend(_equipmentSlots[0]).Zip(FaceLiftSlotPositions))
        {
            slot.Position = place.Position;
        }
    }

    private void LoadSlots()
    {
        _allSlots = [.. Node.FindAllInChildren<MenuSlot>()];
        foreach (var (id, slot) in _allSlots.Index()) (slot.Id, slot.X, slot.Y) = (id, id % Width, id / Width);

        _slotColumns = [.. Enumerable.Range(0, Width).Select(x => _allSlots.FindAll(slot => slot.X == x))];
        _slotRows = [.. Enumerable.Range(0, Height).Select(y => _allSlots.FindAll(slot => slot.Y == y))];
        _normalSlots = _allSlots.FindAll(slot => slot.IsNormalSlot);
        _equipmentSlots = _allSlots.FindAll(slot => slot.EquipmentSlot);
        _specialEquipmentSlots = _allSlots.FindAll(slot => slot.SpecialEquipmentSlot);
    }

    private void LoadSlotColors()
    {
        foreach (var slot in _allSlots) slot.innerSprite.Color = (slot.X + slot.Y) % 2 == 0 ? slotColor2 : slotColor1;
    }

    private void LoadEquippedCubes()
    {
        foreach (var slot in _equipmentSlots.Where(slot => slot.IsSlotFree)) MenuCube.Create(MenuCubeType.Normal, 1, slot);
    }
}
