/*
 * Runs a pooled imp towards the player until something ends it. Initialize starts the run, Frame
 * moves it and ends it at the player's rows or near a player cube, and Contact ends it together
 * with the unit that it meets. The root carries the collider and moves straight ahead, while the
 * child that holds the picture is scattered and hops, so the looks do not change what is hit.
 */
namespace CrateMarch;

/// <summary>An imp that runs at the player and swallows the first unit that it meets. It harms no cube.</summary>
public sealed class EnemyCubeUnit(Node look) : Component
{
    private const float FirstPlayerRowZ = 2;
    private const float CubeReach = 1.1f;

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<ManualPoolable> Template = new("EnemyUnit", Build);

    private static readonly Sprite Imp = Sprite.Load("units/enemy");

    /// <summary>
    /// Shared by the whole swarm and passed by reference, so that the imps' splash sounds are timed
    /// together.
    /// </summary>
    private static float nextSplashSound;

    private float hopPhase;

    public UnitState State { get; private set; }
    public float Speed { get; init; } = 7;
    public Vector3 TargetPos { get; private set; }

    /// <summary>
    /// Call it once the imp stands at its start, since the target keeps that x and y. The target's
    /// z lies far past the line where Frame ends the run, so it is a direction rather than a goal.
    /// </summary>
    public void Initialize()
    {
        (State, TargetPos) = (UnitState.Moving, Position with { Z = -999 });

        // A swarm sets off from one line: only its looks are spread out, so that each imp can be seen.
        hopPhase = Random.Cosmetic.Range(0, MathF.PI);
        look.LocalPosition = new Vector3(Random.Cosmetic.Range(-0.4f, 0.4f), 1, Random.Cosmetic.Range(-1.2f, 1.8f));
    }

    public void DestroyUnit()
    {
        State = UnitState.Inactive;
        Effects.Play("EnemyUnitPop", look.Position);
        Get<ManualPoolable>().Despawn();
        VibrationMgr.VibrateThrottle(VibrationThrottleType.UnitAction, 0.8f);
        Unit.PlaySplashSound(ref nextSplashSound);
    }

    public void SpawnSplat() => Splat.Play(Position + Back * 0.35f, Splat.Red);

    protected override void Deactivated() => State = UnitState.Inactive;

    protected override void Frame()
    {
        if (State != UnitState.Moving) return;
        // The first test ends the run at z = 2 even in a column where no player cube stands.
        if (Position.Z <= FirstPlayerRowZ || TouchesPlayerCube())
        {
            DestroyUnit();
            return;
        }
        Position = Maths.MoveTowards(Position, TargetPos, Speed * Clock.Delta);
        // The absolute sine makes each hop land sharply, between heights 0.7 and 1.3. It repeats
        // every half turn, which is why a phase from 0 to pi covers a whole hop.
        look.LocalPosition = look.LocalPosition with { Y = 0.7f + 0.6f * MathF.Abs(MathF.Sin(Clock.Time * 11 + hopPhase)) };
    }

    protected override void Contact(Node other)
    {
        if (other.Find<Unit>() is not { } unit) return;
        unit.DestroyUnit();
        DestroyUnit();
    }

    /// <summary>Player cubes have no colliders: the grid knows where they stand.</summary>
    private bool TouchesPlayerCube()
    {
        // The imp's height is dropped, so that the reach is measured from its place on the ground.
        var feet = Position with { Y = 0 };
        foreach (var slot in SlotMgr.Instance.Slots)
        {
            if (slot.OccupyingPlayerCube is not null && Vector3.Distance(slot.Position, feet) < CubeReach) return true;
        }
        return false;
    }

    private static ManualPoolable Build(Node root)
    {
        root.Add(new Collider { Center = Up, Size = new(0.8f, 6, 0.4f), Seeks = Layers.Unit });
        var picture = new SpriteRenderer(Imp, new(0.8f)) { FacesCamera = true, SortingOrder = DrawOrder.Unit };
        root.Add(new EnemyCubeUnit(root.Child("Look").Add(picture).Node));
        return root.Add(new ManualPoolable { poolCount = 15 });
    }
}
