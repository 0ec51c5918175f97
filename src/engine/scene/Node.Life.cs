using System.Runtime.InteropServices;

namespace CrateMarch.Engine;

public sealed partial class Node
{
    // Hooks may switch further nodes on or off, so every pass works on a stretch of its own at the end of this list.
    private static readonly List<Component> Affected = [];

    private bool destroyRequested;

    /// <summary>Destroys the node and everything below it at the end of this step.</summary>
    public void Destroy()
    {
        if (destroyRequested || !IsAlive) return;
        destroyRequested = true;
        MarkDoomed(true);
        Stage.Doom(this);
    }

    public void Destroy(float delay) => Scheduler.Call(Wait.Seconds(delay), Destroy);

    /// <summary>Ends the building of these nodes. All of them are in the scene before the first hook runs.</summary>
    internal static void Wake(params ReadOnlySpan<Node> nodes)
    {
        int first = Affected.Count;
        foreach (var node in nodes)
        {
            node.dormant = false;
            node.CollectChanges();
        }
        Notify(first);
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        bool wasActive = active;
        Active = false;
        active = wasActive;
        Bury();
        LeaveSiblings();
    }

    private void Bury()
    {
        dormant = true;
        for (int i = 0; i < components.Count; i++) components[i].RunDestroyed();
        for (int i = 0; i < children.Count; i++) children[i].Bury();
        IsAlive = false;
        Stage.NodeCount--;
    }

    private void ShareFateOfParent()
    {
        // Nothing would ever take away a node that hangs below a dead one.
        if (Parent is { IsAlive: false }) Destroy();
        MarkDoomed(Parent?.IsDoomed ?? false);
    }

    private void MarkDoomed(bool byAncestor)
    {
        if (IsDoomed == (byAncestor || destroyRequested)) return;
        IsDoomed = !IsDoomed;
        foreach (var child in children) child.MarkDoomed(IsDoomed);
    }

    private void RefreshActivity()
    {
        int first = Affected.Count;
        CollectChanges();
        Notify(first);
    }

    private void CollectChanges()
    {
        if (ActiveInScene == ShouldBeActive) return;
        ActiveInScene = !ActiveInScene;
        Affected.AddRange(components);
        foreach (var child in children) child.CollectChanges();
    }

    private static void Notify(int first)
    {
        int end = Affected.Count;
        CollectionsMarshal.AsSpan(Affected)[first..].Sort(static (a, b) => a.Serial - b.Serial);
        try
        {
            for (int i = first; i < end; i++) Affected[i].RefreshActivity();
        }
        finally
        {
            Affected.RemoveRange(first, Affected.Count - first);
        }
    }
}
