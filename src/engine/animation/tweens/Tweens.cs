using System.Runtime.CompilerServices;

namespace CrateMarch.Engine;

/// <summary>
/// Plays every tween that is not part of a sequence, oldest first. A tween that is paused, or that has ended and is kept to be
/// restarted, leaves the list until it plays again, so that whatever keeps one ready costs no work while it waits.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    /// <summary>
    /// The tweens that wait outside the list, by target, so that killing a target's tweens reaches them too; they go with
    /// their target.
    /// </summary>
    private static readonly ConditionalWeakTable<object, List<Tween>> Waiting = [];

    internal static int Count => All.Count;

    public static void Reserve(int tweens, int sequences) => All.EnsureCapacity(tweens + sequences);

    /// <summary>
    /// Kills the tweens of a node, a graphic or any other target, the paused ones and those kept to be restarted included.
    /// Sequences keep theirs.
    /// </summary>
    public static void KillTweens(this object target, bool complete = false)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (ReferenceEquals(All[i].Target, target) && All[i] is { IsNested: false, IsKilled: false } tween)
            {
                tween.Kill(complete);
            }
        }

        // Each leaves the list as it dies, and a completion's callback may let others play, which takes them off too.
        if (!Waiting.TryGetValue(target, out var waiting)) return;
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            if (i < waiting.Count && waiting[i] is { IsNested: false } tween) tween.Kill(complete);
        }
    }

    public static bool IsTweening(this object target)
    {
        foreach (var tween in All)
        {
            if (ReferenceEquals(tween.Target, target) && !tween.IsNested && tween.IsPlaying) return true;
        }
        return false;
    }

    /// <summary>
    /// Pauses every tween that plays on a node or below it, and every sequence owned there, and hands them over to be played on
    /// when the node is wanted again: a pool does this with a copy that it takes back.
    /// </summary>
    /// <returns><paramref name="paused"/> with them added, made only when there are any.</returns>
    public static List<Tween>? PauseTweensWithin(this Node root, List<Tween>? paused)
    {
        foreach (var tween in All)
        {
            if (tween.IsPlaying && !tween.IsNested && (IsWithin(tween.Target, root) || IsWithin(tween.Owner, root)))
            {
                tween.IsPaused = true;
                (paused ??= []).Add(tween);
            }
        }
        return paused;
    }

    internal static void Add(Tween tween)
    {
        if (tween.IsListed || tween.IsNested || tween.IsKilled) return;
        StopWaiting(tween);
        tween.IsListed = true;
        All.Add(tween);
    }

    internal static void StopWaiting(Tween tween)
    {
        if (!tween.IsWaiting) return;
        tween.IsWaiting = false;
        if (Waiting.TryGetValue(tween.Target!, out var waiting)) waiting.Remove(tween);
    }

    internal static void Step()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (tween.IsNested || tween.IsKilled) continue;
            if (!tween.TargetExists) tween.Kill();
            else if (tween.IsPlaying) Faults.Guard(tween, static t => t.Advance());
        }
        All.RemoveAll(Leaves);
    }

    private static bool Leaves(Tween tween)
    {
        bool leaves = tween.IsKilled || tween.IsNested || tween.IsPaused || (tween.IsReusable && tween.IsComplete);
        tween.IsListed = !leaves;
        if (leaves && !tween.IsKilled && !tween.IsNested && tween.Target is { } target)
        {
            tween.IsWaiting = true;
            Waiting.GetOrCreateValue(target).Add(tween);
        }
        return leaves;
    }

    private static bool IsWithin(object? part, Node root) => part switch
    {
        Node node => node.IsWithin(root),
        Component { Node: { } node } => node.IsWithin(root),
        _ => false,
    };
}
