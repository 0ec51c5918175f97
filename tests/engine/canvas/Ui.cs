namespace CrateMarch.Engine.Tests;

/// <summary>The least that a test needs to put something on a canvas.</summary>
internal static class Ui
{
    public static Vector2 Middle => Screen.Size / 2;

    public static Node NewCanvas(int order = 0, bool modal = false) =>
        new Node("Canvas").Add(new Canvas { SortingOrder = order, IsModal = modal }).Node;

    /// <summary>A plain rectangle that catches the pointer, in the middle of its parent.</summary>
    public static Node Box(this Node parent, string name, float width = 200, float height = 100)
    {
        var node = parent.Child(name);
        node.Add(new Image { CatchesPointer = true }).Rect.Size = new Vector2(width, height);
        return node;
    }

    public static PointerTrigger Button(this Node parent, string name, List<string> trace)
    {
        var trigger = parent.Box(name).Add<PointerTrigger>();
        trigger.Clicked.Listen(() => trace.Add($"{name} clicked"));
        trigger.PointerCancelled.Listen(() => trace.Add($"{name} cancelled"));
        return trigger;
    }
}
