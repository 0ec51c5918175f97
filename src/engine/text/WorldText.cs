namespace CrateMarch.Engine;

/// <summary>
/// A text in the world, in its node's x-y plane. Turn the node by 90 degrees about x to lay it on top of something.
/// </summary>
/// <param name="room">The box around the node that the text shrinks to fit.</param>
public sealed class WorldText(string text, TextStyle style, Vector2 room) : Renderer, ITinted
{
    private TextLayout? layout;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;
    public Color Color { get; set; } = Color.White;

    /// <summary>Ignores the node's rotation.</summary>
    public bool FacesCamera { get; set; }

    internal override bool IsVisible => Color.A > 0;

    internal override void Draw(Painter painter)
    {
        painter.Place(Node, FacesCamera);
        (layout ??= new()).Draw(painter, Text, Style, Box2.Around(default, room), Color);
    }
}
