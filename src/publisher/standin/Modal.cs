namespace CrateMarch.Publisher;

/// <summary>A screen of the stand-in's that covers the game. Meanwhile the game takes no input, and its time stands.</summary>
internal sealed class Modal
{
    public Modal(string name, Color backdrop)
    {
        Root = new Node(name);
        Root.KeepAcrossScenes();
        Root.Add(new Canvas { IsModal = true, SortingOrder = Look.Order + 50 });
        Root.Cover(backdrop);
    }

    public Node Root { get; }

    /// <summary>A panel with a ribbon, over the dimmed game unless another backdrop is given.</summary>
    public static (Modal Modal, Node Panel) Sheet(string name, string title, float height, Color? backdrop = null)
    {
        var modal = new Modal(name, backdrop ?? Color.Hex(0x10115E).WithAlpha(0.85f));
        var panel = modal.Root.Picture("kit/panel", default, new(900, height)).Node;
        panel.Name = "Panel";
        panel.Picture("kit/ribbon-purple", new(0, -20), new(760, 140), Anchor.Top).Node
            .Text("Title", title, Look.Title(64), new(0, 15), new(580, 90));
        panel.Scale = 0.85f;
        panel.TweenScale(1, 0.2f).Ease(Easing.OutBack).Unscaled();
        return (modal, panel);
    }

    /// <summary>Only the first call counts. The game has its time and its input back before it is told.</summary>
    public void Close(Action? then = null)
    {
        if (!Root.Active) return;
        Root.Hidden().Destroy();
        then?.Invoke();
    }
}
