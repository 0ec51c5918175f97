namespace CrateMarch.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Pose">Sets the model for a progress from 0 to 1.</param>
/// <param name="Next">The state that follows: its own name for a loop, null to hold the last pose.</param>
/// <param name="Trigger">Setting this trigger enters the state from any other.</param>
public sealed record AnimatorState(string Name, float Length, Action<float> Pose, string? Next = null, string? Trigger = null);

/// <summary>A state machine of poses. It starts in the first of its states.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private AnimatorState state = states[0];
    private float elapsed;
    private bool holding;

    public string State => state.Name;

    public void Play(string name) => Enter(Array.Find(states, candidate => candidate.Name == name), name);

    public void SetTrigger(string trigger) => Enter(Array.Find(states, candidate => candidate.Trigger == trigger), trigger);

    protected override void Frame()
    {
        if (holding) return;
        elapsed += Clock.Delta;
        var playing = state;
        playing.Pose(MathF.Min(elapsed / playing.Length, 1));
        if (state != playing || elapsed < playing.Length) return;

        if (playing.Next is null) holding = true;
        else if (playing.Next == playing.Name) elapsed -= playing.Length;
        else Play(playing.Next);
    }

    private void Enter(AnimatorState? next, string asked)
    {
        state = next ?? throw new ArgumentException($"{Node.Path} has no animation for {asked}");
        (elapsed, holding) = (0, false);
    }
}
