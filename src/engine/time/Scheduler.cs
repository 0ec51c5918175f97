/*
 * Keeps routines in one shared list. Start appends a routine and resumes it at once, RunDue
 * resumes those whose wait is over, and RunEndOfFrame resumes the end-of-frame waiters. Finished
 * routines leave the list only there, after its loop.
 */
namespace CrateMarch.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];

    public static int Count => Routines.Count;

    public static Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Routines.Add(routine);
        Faults.Guard(routine, static r => r.Resume());
        return routine;
    }

    public static Routine Call(Wait wait, Action action, Component? owner = null) => Start(owner, Later(wait, action));

    public static void RunDue()
    {
        // Count is read once, so a routine started during this pass waits for a later one.
        for (int i = 0, count = Routines.Count; i < count; i++) Faults.Guard(Routines[i], static r => r.ResumeIfDue());
    }

    public static void RunEndOfFrame()
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].WaitsForEndOfFrame) Faults.Guard(Routines[i], static r => r.Resume());
        }
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static IEnumerator<Wait> Later(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
