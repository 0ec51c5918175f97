namespace CrateMarch;

/// <summary>Glides a view over the middle of the board's cells and widens its lens with their spread.</summary>
public sealed class MultipleTargetCamera : Component
{
    private Vector3 velocity;

    public IReadOnlyList<Slot> Targets { get; private set; } = [];
    public Vector3 Offset { get; init; }
    public float SmoothTime { get; init; } = 0.5f;

    /// <summary>The field of view for a spread of <see cref="ZoomLimit"/> or more.</summary>
    public float MinZoom { get; init; } = 40;

    /// <summary>The field of view for cells that are all at one point.</summary>
    public float MaxZoom { get; init; } = 10;
    public float ZoomLimit { get; init; } = 50;

    public void Initialize() => Targets = SlotMgr.Instance.Slots;

    protected override void Created() => GMgr.OnLevelLoaded.Listen(this, Initialize);

    protected override void LateFrame()
    {
        if (Targets.Count == 0 || !Targets[0].Exists()) return;
        Vector3 min = Targets[0].Position, max = min;
        for (int i = 1; i < Targets.Count; i++)
        {
            (min, max) = (Vector3.Min(min, Targets[i].Position), Vector3.Max(max, Targets[i].Position));
        }
        Move((min + max) / 2);
        Zoom(Vector3.Distance(min, max));
    }

    private void Move(Vector3 center) =>
        Position = Maths.SmoothDamp(Position, center + Offset, ref velocity, SmoothTime, Clock.Delta);

    private void Zoom(float spread)
    {
        var view = Get<VirtualCamera>();
        view.FieldOfView = Maths.Lerp(view.FieldOfView, Maths.Lerp(MaxZoom, MinZoom, spread / ZoomLimit), Clock.Delta);
    }
}
