namespace CrateMarch.Engine;

/// <summary>The components that override each recurring hook, in order of creation.</summary>
internal static class Hooks
{
    public static readonly List<Component> FirstFrames = [];
    public static readonly List<Component> Frames = [];
    public static readonly List<Component> LateFrames = [];
    public static readonly List<Component> Pauses = [];

    public static void RunFirstFrames()
    {
        // The list may grow meanwhile: what a first-frame hook brings to life starts in the same step.
        for (int i = 0; i < FirstFrames.Count; i++) Faults.Guard(FirstFrames[i], static c => c.RunFirstFrame());
        FirstFrames.Clear();
    }

    public static void RunFrames() => Run(Frames, static c => c.RunFrame());

    public static void RunLateFrames() => Run(LateFrames, static c => c.RunLateFrame());

    public static void RunPauses(bool paused) => Run(Pauses, c => c.RunPaused(paused));

    public static void ForgetDestroyed()
    {
        Frames.RemoveAll(static c => !c.IsAlive);
        LateFrames.RemoveAll(static c => !c.IsAlive);
        Pauses.RemoveAll(static c => !c.IsAlive);
    }

    private static void Run(List<Component> components, Action<Component> hook)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsLive: true, HadFirstFrame: true } component) Faults.Guard(component, hook);
        }
    }
}
