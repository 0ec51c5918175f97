namespace CrateMarch.Engine;

/// <summary>Something that cameras draw while it is live.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Live = [];

    private int liveIndex;

    /// <summary>Among see-through things a higher order is drawn later; within one order, the nearer is.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Not hidden by solids in front of it. Has no effect on meshes.</summary>
    public bool OnTop { get; set; }

    internal virtual bool IsVisible => true;

    /// <summary>Hides what lies behind it, and so needs no sorting.</summary>
    internal virtual bool IsSolid => false;

    /// <summary>The radius of a sphere around the node that holds all that it draws; unbounded where that is not known.</summary>
    internal virtual float Reach => float.PositiveInfinity;

    internal abstract void Draw(Painter painter);

    protected override void Activated()
    {
        liveIndex = Live.Count;
        Live.Add(this);
    }

    protected override void Deactivated()
    {
        var last = Live[^1];
        Live[last.liveIndex = liveIndex] = last;
        Live.RemoveAt(Live.Count - 1);
    }
}
