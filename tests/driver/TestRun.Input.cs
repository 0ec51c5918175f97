namespace CrateMarch.Driver;

public partial class TestRun
{
    /// <summary>The nodes in the scene whose path ends in <paramref name="name"/>, such as "Close" or "Settings/Close".</summary>
    public IEnumerable<Node> Shown(string name) => Stage.Roots.SelectMany(root => root.Subtree())
        .Where(node => node.ActiveInScene && name.EndsWith(node.Name, StringComparison.Ordinal))
        .Where(node => $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    public bool IsShown(string name) => Shown(name).Any();

    /// <summary>The text of the label on or below a shown node.</summary>
    public string TextOf(string name) => Shown(name).First().FindInChildren<Label>()!.Text;

    /// <summary>Where a node is on the screen, whether it is on a canvas or in the world.</summary>
    public static Vector2 PixelOf(Node node) =>
        node.FindInParents<Canvas>() is { InWorld: false } ? node.Rect.WorldBounds.Center : PixelOf(node.Position);

    public static Vector2 PixelOf(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint);

    /// <summary>A click on its middle would really reach it: it is on the screen, takes input, and nothing covers it.</summary>
    public static bool IsPressable(Node control) =>
        new Box2(default, Screen.Size).Contains(PixelOf(control))
        && PointerRouter.HandlerAt<IPressHandler>(PixelOf(control)) is Component handler && handler.Node.IsWithin(control);

    public bool CanPress(string name) => Shown(name).Any(IsPressable);

    /// <summary>Waits, as a player would, until the control can be reached and stands still, and clicks it.</summary>
    public void Press(string name, float seconds = 15)
    {
        Vector2? before = null;
        bool IsReady()
        {
            var last = before;
            before = Shown(name).FirstOrDefault(IsPressable) is { } control ? PixelOf(control) : null;
            return before is { } now && last is { } then && Vector2.Distance(now, then) < 2;
        }

        WaitUntil(IsReady, seconds, $"{name} can be pressed");
        Click(before!.Value);
    }

    public void Press(Node control)
    {
        WaitUntil(() => IsPressable(control), 15, $"{control.Path} can be pressed");
        Click(PixelOf(control));
    }

    public void Click(Vector2 pixel) => Send(new InputEvent.PointerPressed(pixel), new InputEvent.PointerReleased(pixel));

    public void Drag(Node from, Node to) => Drag(PixelOf(from), PixelOf(to));

    public void Drag(Vector2 from, Vector2 to)
    {
        Hold(from, to);
        Release();
    }

    /// <summary>A drag that has not been let go of yet.</summary>
    public void Hold(Vector2 from, Vector2 to)
    {
        const int Moves = 4;
        Send(new InputEvent.PointerPressed(from));
        for (int i = 1; i <= Moves; i++) Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)i / Moves)));
        Step();
    }

    public void Release() => Send(new InputEvent.PointerReleased(Input.PointerPosition));

    public void PressKey(Key key) => Send(new InputEvent.KeyPressed(key));

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Posts events and steps until all of them have been taken.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var happening in events) Input.Post(happening);
        while (Input.HasPending) Step();
    }
}
