namespace CrateMarch;

/// <summary>One cell of the battle grid and whatever stands on it.</summary>
public sealed class Slot : Component
{
    /// <summary>The width and depth of a cell.</summary>
    public const float Size = 2;

    public static readonly Template<Slot> Template = new("Slot", Build);

    public int X { get; set; }
    public int Y { get; set; }
    public PlayerCube? OccupyingPlayerCube { get => field.Exists() ? field : null; set; }
    public EnemyCube? OccupyingEnemyCube { get => field.Exists() ? field : null; set; }
    public BaseObstacle? Obstacle { get => field.Exists() ? field : null; set; }

    /// <summary>The frame that marks the player's side of the board.</summary>
    public required SpriteRenderer outerSprite { get; init; }

    /// <summary>The fill, which the background colours.</summary>
    public required SpriteRenderer innerSprite { get; init; }

    /// <summary>Lit while a dragged piece would land here.</summary>
    public required SpriteRenderer LandingMark { get; init; }

    public bool HasCube => OccupyingPlayerCube is not null || OccupyingEnemyCube is not null;
    public bool IsEmpty => !HasCube && Obstacle is null;

    /// <summary>No cube stands here, and no obstacle that keeps pieces out.</summary>
    public bool IsOpen => !HasCube && Obstacle is not { BlocksPlacement: true };

    public bool IsOnPlayerSide => Y < LevelLoader.CurrentLevel.PlayerAllowedHeight;

    public bool CanPlaceCube() => IsEmpty && IsOnPlayerSide;

    public Slot? GetNeighbourSlot(Direction direction) => direction switch
    {
        Direction.UP => SlotMgr.GetSlot(this, 0, 1),
        Direction.DOWN => SlotMgr.GetSlot(this, 0, -1),
        Direction.LEFT => SlotMgr.GetSlot(this, -1, 0),
        Direction.RIGHT => SlotMgr.GetSlot(this, 1, 0),
        Direction.LEFT_UP => SlotMgr.GetSlot(this, -1, 1),
        Direction.RIGHT_UP => SlotMgr.GetSlot(this, 1, 1),
        Direction.LEFT_DOWN => SlotMgr.GetSlot(this, -1, -1),
        Direction.RIGHT_DOWN => SlotMgr.GetSlot(this, 1, -1),
        _ => null,
    };

    /// <summary>An enemy lands here and crushes the player's cube, if there is one.</summary>
    public void OnEnemyCubePlaced(EnemyCube cube)
    {
        OccupyingEnemyCube = cube;
        if (OccupyingPlayerCube is not { } victim) return;
        victim.DestroyCube(killed: true);
        cube.PlayerCubeKilledEvent.Raise();
    }

    private static Slot Build(Node root)
    {
        SpriteRenderer Decal(string name, string picture, float size, int level) => root
            .Child(name, Up * 0.01f * level).Turned(90, 0, 0)
            .Add(new SpriteRenderer(Sprite.Load(picture), new Vector2(size)) { SortingOrder = level - 10 });

        root.Layer = Layers.Slot;
        root.Add(new Collider { Size = new Vector3(Size, 0.02f, Size) });
        var slot = root.Add(new Slot
        {
            innerSprite = Decal("Fill", "board/cell", Size, 1),
            outerSprite = Decal("Frame", "board/cell-frame", Size, 2),
            LandingMark = Decal("LandingMark", "board/landing", Size * 1.3f, 3),
        });
        slot.LandingMark.Enabled = false;
        return slot;
    }
}
