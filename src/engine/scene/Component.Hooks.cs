/*
 * Takes a component from attachment to destruction. AttachTo binds it to its node and calls
 * RefreshActivity, which runs again whenever Enabled or the node's activity changes: it creates
 * the component once, flips IsLive and queues the first frame. Create enters it in the Hooks
 * lists, whose loops call back the Run methods here.
 */
using System.Reflection;

namespace CrateMarch.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, (bool Frame, bool LateFrame, bool Paused)> Overrides = [];

    private bool created;
    private bool awaitsFirstFrame;

    internal int Serial { get; private set; }
    internal bool HadFirstFrame { get; private set; }

    /// <summary>A routine only goes on while this still has the value that it had at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    internal void AttachTo(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {Node.Path}");
        Node = node;
        Serial = Stage.NextId();
        Attached();
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        // A disabled component on an active node is still created, and keeps its routines.
        if (!Node.ActiveInScene) StopRoutines();
        else if (!created) Create();

        if (IsLive == (Enabled && Node.ActiveInScene)) return;
        // Flipped before the hook runs, so a hook may re-enter: if Activated sets Enabled to
        // false, the nested call sees true against false and runs Deactivated.
        IsLive = !IsLive;
        if (IsLive && !HadFirstFrame && !awaitsFirstFrame)
        {
            awaitsFirstFrame = true;
            Hooks.FirstFrames.Add(this);
        }
        Faults.Guard(this, IsLive ? static c => c.Activated() : static c => c.Deactivated());
    }

    internal void RunFirstFrame()
    {
        // Cleared even when not live, so a component switched off before its first frame queues
        // again later.
        awaitsFirstFrame = false;
        if (!IsLive) return;
        HadFirstFrame = true;
        FirstFrame();
    }

    internal void RunFrame() => Frame();

    internal void RunLateFrame() => LateFrame();

    internal void RunContact(Node other) => Contact(other);

    internal void RunPaused(bool paused) => Paused(paused);

    internal void RunDestroyed()
    {
        if (created) Faults.Guard(this, static c => c.Destroyed());
    }

    /// <summary>Lets the engine's own components prepare their node while it is still being built.</summary>
    private protected virtual void Attached() { }

    private void Create()
    {
        created = true;
        var type = GetType();
        if (!Overrides.TryGetValue(type, out var has))
        {
            // An override moves the declaring type away from Component.
            bool Has(string hook, params Type[] arguments) =>
                type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, arguments)?.DeclaringType
                != typeof(Component);
            Overrides[type] = has = (Has(nameof(Frame)), Has(nameof(LateFrame)), Has(nameof(Paused), typeof(bool)));
        }

        if (has.Frame) Hooks.Frames.Add(this);
        if (has.LateFrame) Hooks.LateFrames.Add(this);
        if (has.Paused) Hooks.Pauses.Add(this);
        Faults.Guard(this, static c => c.Created());
    }
}
