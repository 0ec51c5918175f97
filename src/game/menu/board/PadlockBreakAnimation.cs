/*
 * Plays one timed sequence on nodes that its maker supplies. Both icons are hidden, the lock
 * swings, the pieces fly apart and shrink, and the open icon appears once the last tween ends, 1.3
 * s after the start.
 */
namespace CrateMarch;

/// <summary>The padlock of a cell that has just opened: it rattles, and bursts into four.</summary>
public sealed class PadlockBreakAnimation : Component
{
    private const float SwingTime = 0.15f;
    private const float BurstAt = 0.7f;

    private static readonly Vector3[] Flights = [new(5, 0, -5), new(5, 0, 5), new(-5, 0, 5), new(-5, 0, -5)];

    private Sequence? _s;

    public required IReadOnlyList<Node> Fractures { get; init; }
    public required Node LockIcon { get; init; }
    public required Node UnlockedIcon { get; init; }

    public void StartAnimation()
    {
        LockIcon.Active = UnlockedIcon.Active = false;
        _s?.Kill();
        _s = new Sequence(this).OnComplete(() => UnlockedIcon.Active = true);
        // Four swings of 0.15 s are over at 0.6 s, which leaves a rest of 0.1 s before the burst.
        for (int swing = 0; swing < 4; swing++)
        {
            _s.At(swing * SwingTime, Node.TweenRotation(Forward * (swing % 2 == 0 ? 70 : -70), SwingTime));
        }
        _s.At(BurstAt, Burst);
        // Zip pairs by position, so the pieces must come in the order of Flights.
        foreach (var (fracture, flight) in Fractures.Zip(Flights))
        {
            _s.At(BurstAt, fracture.TweenPosition(flight, 0.5f).Relative()).At(0.9f, fracture.TweenScale(0, 0.4f));
        }
    }

    private void Burst()
    {
        if (!GMgr.Instance.menuView.IsMenuShown) return;
        Effects.Play("Confetti", Position);
        AudioManager.Play(FxType.UNLOCK_FEATURE);
    }
}
