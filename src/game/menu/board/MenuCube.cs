namespace CrateMarch;

/// <summary>A numbered cube of the player's army, on the menu board.</summary>
public sealed class MenuCube : Component
{
    public int Id { get; set; } = -1;
    public required MenuCubeType MenuCubeType { get; init; }
    public string UnitName => MenuCubeType.ToString();

    /// <summary>Left to presentations that hold a cube back and pop it in later.</summary>
    public required Node ScalingWrapper { get; init; }
    public required Node Model { get; init; }
    public required MenuCubeMotion Motion { get; init; }

    /// <summary>Shown while the cube that is being dragged is this one's twin.</summary>
    public required ParticleSystem MergePS { get; init; }
    public required WorldText ValueText { get; init; }
    public required SpriteRenderer Icon { get; init; }
    public required Collider Trigger { get; init; }
    public required MeshRenderer OriginalModel { get; init; }

    /// <summary>Only a normal cube has two looks in one template.</summary>
    public Node? FaceliftCannonModel { get; init; }

    /// <summary>Its level, and its strength in battle.</summary>
    public int Value { get; private set; }
    public MenuSlot? ConnectedSlot { get; set; }
    public bool IsDestroyed { get; private set; }
    public bool IsNormal => MenuCubeType == MenuCubeType.Normal;

    /// <summary>Stands a new cube in a cell, silently. The player gets cubes from the <see cref="MenuCubeSpawner"/>.</summary>
    internal static MenuCube Create(MenuCubeType kind, int level, MenuSlot slot)
    {
        var cube = Const.Templates.CubeTemplates[(int)kind].Spawn(slot.Position);
        cube.Initialize(level);
        cube.ConnectToSlot(slot);
        return cube;
    }

    public void Initialize(int newValue)
    {
        Value = newValue;
        ValueText.Text = $"{newValue}";
        if (FaceliftCannonModel is { } cannon)
        {
            cannon.Active = GMgr.FaceLiftABTest;
            OriginalModel.Enabled = !cannon.Active;
            if (cannon.Active) CubeNumber.LeanOnCannon(ValueText);
        }
        ConnectedSlot?.Save();
    }

    /// <param name="sortOrder">Among the cubes. All their numbers stay above the effects.</param>
    public void ChangeSortingOrder(int sortOrder)
    {
        MergePS.SortingOrder = sortOrder;
        Icon.SortingOrder = ValueText.SortingOrder = DrawOrder.Number + sortOrder;
    }

    public void ConnectToSlot(MenuSlot slot) => slot.ConnectToSlot(this);

    /// <summary>The cube is there at once; its model hurries after it.</summary>
    public void MoveTo(Vector3 position)
    {
        Motion.Trail(Position - position);
        Position = position;
    }

    public bool IsTwinOf(MenuCube other) => other != this && other.Value == Value && other.MenuCubeType == MenuCubeType;

    /// <summary>Whether this cube may be dropped into the other.</summary>
    public bool CanMerge(MenuCube secondCube) =>
        (secondCube.ConnectedSlot is { EquipmentSlot: true } && IsNormal && Value >= secondCube.Value) || IsTwinOf(secondCube);

    public void DestroyCube()
    {
        if (ConnectedSlot is { } slot && slot.ConnectedMenuCube == this) slot.DisconnectSlot();
        IsDestroyed = true;
        Node.Destroy();
    }

    /// <summary>Shakes its head.</summary>
    public void Shake()
    {
        Model.KillTweens(complete: true);
        Model.ShakePosition(Right * 0.5f, 0.33f);
    }

    public void TutorialChangeLayer() => ScalingWrapper.SetLayer(Layers.TutorialLayer);

    public void TutorialResetLayer() => ScalingWrapper.SetLayer(Layers.Cube);
}
