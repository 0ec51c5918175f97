namespace CrateMarch.Engine;

/// <summary>Emits, moves and draws the particles of one style.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private Particle[] buffer = [];
    private int count;
    private bool emitting;
    private bool burstDue;
    private float runTime;
    private float owed;

    public ParticleSystem(ParticleStyle style)
    {
        Style = style;
        StartColor = style.Color;
        MaxParticles = style.MaxParticles;
        SortingOrder = style.SortingOrder;
        OnTop = style.OnTop;
    }

    public ParticleStyle Style { get; }

    /// <summary>Takes the place of the style's colour for particles that are yet to be born.</summary>
    public Color StartColor { get; set; }

    public int MaxParticles { get; set; }

    /// <summary>Someone else calls <see cref="Simulate"/> and draws the particles.</summary>
    public bool Manual { get; set; }

    /// <summary>From <see cref="Play"/> until it is stopped, or its run is over and its last particle gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => buffer.AsSpan(0, count);

    private float EmitterScale => MathF.Abs(Node.WorldScale.X);

    /// <summary>Starts a run. Its burst waits for the next simulation, so the effect may still be placed and tinted.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static system => system.Begin());

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop(bool withChildren = true) =>
        Apply(withChildren, static system => system.emitting = system.IsPlaying = false);

    public void Clear(bool withChildren = true) => Apply(withChildren, static system => system.count = 0);

    /// <summary>Adds particles at once, as far as there is room.</summary>
    public void Emit(int amount)
    {
        int end = count + Math.Min(amount, MaxParticles - count);
        if (end <= count) return;
        if (buffer.Length < end) Array.Resize(ref buffer, MaxParticles);

        var (position, scale) = (Position, EmitterScale);
        for (; count < end; count++)
        {
            buffer[count] = new Particle(Style, StartColor);
            buffer[count].Anchor(position, scale);
        }
    }

    /// <summary>Lets time pass, in pieces no longer than a step.</summary>
    public void Simulate(float seconds)
    {
        for (; seconds > 0 && (emitting || count > 0); seconds -= Clock.StepLength)
        {
            float delta = MathF.Min(seconds, Clock.StepLength);
            Age(delta);
            if (emitting) Run(delta);
        }
        IsPlaying &= emitting || count > 0;

        if (Style.WorldSpace || count == 0) return;
        var (position, scale) = (Position, EmitterScale);
        foreach (ref var particle in buffer.AsSpan(0, count)) particle.Anchor(position, scale);
    }

    protected override void Activated()
    {
        base.Activated();
        if (Style.PlayOnActivate) Begin();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    protected override void LateFrame()
    {
        if (!Manual) Simulate(Clock.Delta);
    }

    private static void ApplyBelow(Node node, Action<ParticleSystem> action)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system) action(system);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) ApplyBelow(node.Children[i], action);
        }
    }

    private void Apply(bool withChildren, Action<ParticleSystem> action)
    {
        if (withChildren) ApplyBelow(Node, action);
        else action(this);
    }

    private void Begin()
    {
        IsPlaying = emitting = burstDue = true;
        runTime = owed = 0;
    }

    private void Run(float delta)
    {
        owed += Style.Rate * delta;
        Emit((int)owed + (burstDue ? Style.Burst : 0));
        owed %= 1;
        burstDue = false;

        runTime += delta;
        if (runTime < Style.Duration) return;
        runTime -= Style.Duration;
        emitting = burstDue = Style.Loop;
    }

    private void Age(float delta)
    {
        float damping = MathF.Exp(-Style.Drag * delta);
        int kept = 0;
        foreach (ref var particle in buffer.AsSpan(0, count))
        {
            particle.Advance(Style, delta, damping);
            // Closing ranks keeps the drawing order, so that overlapping particles do not flicker.
            if (particle.Age < particle.Lifetime) buffer[kept++] = particle;
        }
        count = kept;
    }
}
