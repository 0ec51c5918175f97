namespace CrateMarch;

/// <summary>The number that jumps out of an enemy when anything but an ordinary unit hurts it.</summary>
public sealed class DamageValueEffect(Node wrapper, WorldText text) : GenericPoolable
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<DamageValueEffect> Template = new("DamageValueEffect", Build);

    private static readonly TextStyle Digits = TextStyles.Title.Sized(0.9f);

    /// <summary>Quick at first, so that the numbers of hits in close succession part at once.</summary>
    private static readonly Curve YCurve = Curve.Through((0, 0), (0.25f, 0.6f), (1, 1));

    private static readonly Curve XCurve = Curve.Through((0, 0), (0.12f, 0.55f), (1, 1));

    /// <summary>Successive numbers set off from these places in turn, or those of a drill would pile up.</summary>
    private static readonly Vector3[] Starts =
        [new(-0.7f, 0.6f, -1.1f), new(1.6f, 0.3f, -1.3f), new(-1.6f, 0.1f, -2), new(0.7f, 0.1f, -2.3f)];

    /// <summary>The same over a raised life: from its top to the middle of the number, in the plane of the screen.</summary>
    private static readonly Vector2[] RaisedStarts = [new(-0.7f, 0.5f), new(1.6f, 0.9f), new(-1.6f, 1.3f), new(0.7f, 1.7f)];

    /// <summary>The plane in which a number falls, in front of an ordinary enemy.</summary>
    private static readonly Vector3 Falling = new(Framing.Battle.Pitch, 0, 0);

    /// <summary>The same plane upside down, in which the path rises: from a raised life, where a fall went across it.</summary>
    private static readonly Vector3 Rising = Falling with { Z = 180 };

    private static int shown;

    private Sequence? flight;

    public long Value { get; set; }

    /// <param name="above">
    /// The top of a raised life. The number then sets off above it, rises away from it and is drawn over it: a boss's life
    /// stands in front of its body, just where the numbers of its hits start on an ordinary enemy, and they went under it;
    /// falling from above it, they went across it.
    /// </param>
    public void Initialize(Vector3? above = null)
    {
        var (front, turn) = (wrapper.Parent!, shown++ % Starts.Length);
        if (above is { } top)
        {
            front.LocalEuler = Rising;
            front.Position = top + Vector3.Transform(new Vector3(RaisedStarts[turn], 0), Rotations.Euler(Falling));
            text.SortingOrder = DrawOrder.RaisedDamage;
        }
        else
        {
            front.LocalEuler = Falling;
            front.LocalPosition = Starts[turn];
            text.SortingOrder = DrawOrder.Damage;
        }
        if (flight is null) flight = BuildFlight();
        else flight.Restart();
        text.Text = MathUtils.GetStringNumberWithMinus(Value);
    }

    private static DamageValueEffect Build(Node root)
    {
        // It sets off below the enemy's own number, and falls in the plane of the screen.
        var wrapper = root.Child("Front").Turned(Falling.X, Falling.Y, Falling.Z).Child("Wrapper");
        var text = wrapper.Add(new WorldText("", Digits, new(4, 2))
        {
            Color = Color.Hex(0xFFF27A),
            FacesCamera = true,
            OnTop = true,
            SortingOrder = DrawOrder.Damage,
        });
        return root.Add(new DamageValueEffect(wrapper, text) { poolCount = 15, LifeTime = 2 });
    }

    /// <summary>Each copy draws its path once and replays it, so the many numbers of a turn cost no new tweens.</summary>
    private Sequence BuildFlight()
    {
        var dice = Random.Cosmetic;
        var (moneyHeight, animationTime, randomX) = (dice.Range(2.7f, 3.5f), dice.Range(1, 2.5f), dice.Range(-2f, 2f));
        wrapper.Scale = 0;
        return new Sequence(this).Reusable()
            .At(0, wrapper.TweenScale(0.75f, 0.4f).Ease(Easing.OutElastic))
            .At(0, wrapper.TweenLocalY(-moneyHeight, animationTime).Ease(YCurve))
            .At(0, wrapper.TweenLocalX(randomX, animationTime).Ease(XCurve))
            .At(1, text.TweenAlpha(0, 0.125f));
    }
}
