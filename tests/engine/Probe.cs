/*
 * Sends each hook through Note, which adds the node's name and the hook to the trace and then runs
 * the action, if the test has set one, for created, frame or contact.
 */
namespace CrateMarch.Engine.Tests;

/// <summary>Writes down which of its hooks run, and runs a test's own code in them.</summary>
internal sealed class Probe(List<string>? trace) : Component
{
    public Probe() : this(null) { }

    public Action? OnCreated { get; init; }
    public Action? OnFrame { get; set; }
    public Action<Node>? OnContact { get; init; }

    protected override void Created() => Note("created", OnCreated);

    protected override void Activated() => Note("activated");

    protected override void Deactivated() => Note("deactivated");

    protected override void FirstFrame() => Note("first");

    protected override void Frame() => Note("frame", OnFrame);

    protected override void LateFrame() => Note("late");

    protected override void Contact(Node other) => Note($"touches {other.Name}", () => OnContact?.Invoke(other));

    protected override void Paused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void Destroyed() => Note("destroyed");

    private void Note(string hook, Action? then = null)
    {
        // Without a trace the text is not even built, so an idle probe allocates nothing in its
        // frames. The entry goes in first and so stays when the action throws.
        trace?.Add($"{Node.Name} {hook}");
        then?.Invoke();
    }
}
