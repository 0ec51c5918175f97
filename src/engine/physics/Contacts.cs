/*
 * Turns one step of movement into contact calls. Step first advances every live collider, because
 * the target groups copy swept bounds when they are filled. Each collider that seeks something
 * then queries a group for candidates, and Sweep works out when within the step the two boxes
 * meet. Owners are told only after all impacts are gathered and sorted, so their code cannot
 * change what this step detects. Only the touching pairs carry meaning into the next step.
 */
using System.Runtime.InteropServices;

namespace CrateMarch.Engine;

/// <summary>Finds the colliders that began to touch during a step and tells their owners, in order of impact.</summary>
internal static class Contacts
{
    private static readonly List<Collider> Tangible = [];
    private static readonly List<Collider> Near = [];
    private static readonly List<TargetGroup> Groups = [];
    private static readonly List<Impact> Impacts = [];

    private static HashSet<(uint, uint)> touching = [];
    private static HashSet<(uint, uint)> touchedBefore = [];

    public static void Step()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this holds the pairs of two steps ago, which no longer matter.
        touching.Clear();
        Tangible.Clear();
        Impacts.Clear();
        foreach (var group in Groups) group.Clear();

        foreach (var collider in Collider.Live.Items)
        {
            if (collider.Advance()) Tangible.Add(collider);
        }
        foreach (var mover in Tangible)
        {
            if (mover.Seeks == Layer.None) continue;
            TargetsOn(mover.Seeks).Query(mover.From.Union(mover.To), Near);
            foreach (var target in Near) Sweep(mover, target);
        }

        // The roster loses its order when colliders leave, so serials settle impacts at equal
        // times.
        CollectionsMarshal.AsSpan(Impacts).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var impact in Impacts)
        {
            if (!impact.StillHolds) continue;
            var (mover, target) = (impact.Mover.Owner, impact.Target.Owner);
            Tell(mover, target);
            Tell(target, mover);
        }
    }

    private static TargetGroup TargetsOn(Layer layers)
    {
        int index = 0;
        while (index < Groups.Count && Groups[index].Layers != layers) index++;
        if (index == Groups.Count) Groups.Add(new TargetGroup(layers));

        var group = Groups[index];
        if (!group.IsFilled) group.Fill(Tangible);
        return group;
    }

    private static void Sweep(Collider mover, Collider target)
    {
        // Also drops a collider that found itself among its own targets.
        if (mover.Owner == target.Owner) return;
        // Of two that seek each other, the older one finds the pair.
        if (target.Serial < mover.Serial && target.Seeks.Includes(mover.Node.Layer)) return;

        // How far each box reaches past the near side of the other: they overlap while all six depths are positive.
        var (aheadFrom, aheadTo) = (mover.From.Max - target.From.Min, mover.To.Max - target.To.Min);
        var (behindFrom, behindTo) = (target.From.Max - mover.From.Min, target.To.Max - mover.To.Min);
        // Time runs from 0 to 1 over the step. On one axis, a mover going from -3..-2 to 3..4 past
        // a still target at 0..1 has depths of -2 to 4 and 4 to -2, so the two overlap from 1/3 to
        // 2/3.
        var overlap = new Interval(0, 1);
        if (!overlap.Narrow(aheadFrom, aheadTo - aheadFrom) || !overlap.Narrow(behindFrom, behindTo - behindFrom)) return;

        var pair = (Math.Min(mover.Life, target.Life), Math.Max(mover.Life, target.Life));
        // Remembers only pairs that still overlap at the end; one that passed through counts as
        // new if it meets again.
        if (overlap.End >= 1) touching.Add(pair);
        if (!touchedBefore.Contains(pair)) Impacts.Add(new Impact(overlap.Start, mover, mover.Life, target, target.Life));
    }

    private static void Tell(Node listener, Node other)
    {
        var components = listener.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not { IsLive: true } component) continue;
            Faults.Guard((component, other), static call => call.component.RunContact(call.other));
        }
    }

    private readonly record struct Impact(float Time, Collider Mover, uint MoverLife, Collider Target, uint TargetLife)
    {
        public (float, int, int) Order => (Time, Mover.Serial, Target.Serial);

        /// <summary>False once an earlier contact has put either side away.</summary>
        public bool StillHolds => Mover.Life == MoverLife && Target.Life == TargetLife && Mover.IsTangible && Target.IsTangible;
    }
}
