namespace CrateMarch.Engine;

/// <summary>Plays every tween that is not part of a sequence, oldest first.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    internal static int Count => All.Count;

    public static void Reserve(int tweens, int sequences) => All.EnsureCapacity(tweens + sequences);

    /// <summary>Kills the tweens of a node, a graphic or any other target. Sequences keep theirs.</summary>
    public static void KillTweens(this object target, bool complete = false)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (ReferenceEquals(All[i].Target, target) && All[i] is { IsNested: false, IsKilled: false } tween)
            {
                tween.Kill(complete);
            }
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

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Step()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            if (tween.IsNested || tween.IsKilled) continue;
            if (!tween.TargetExists) tween.Kill();
            else if (tween.IsPlaying) Faults.Guard(tween, static t => t.Advance());
        }
        All.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }
}
