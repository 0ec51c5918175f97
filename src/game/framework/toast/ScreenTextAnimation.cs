namespace CrateMarch;

/// <summary>The toast: one short message that pops up, rises and fades. A new one replaces it at once.</summary>
public sealed class ScreenTextAnimation(Label messageText) : ComponentSingleton<ScreenTextAnimation>
{
    private const float MaxWidth = 1020;
    private static readonly Vector2 Padding = new(44, 24);

    private Sequence? sequence;

    public static ScreenTextAnimation Build(Node canvas)
    {
        var plate = canvas.Picture("Toast", "kit/rounded", Spot.Sized(0)).Tinted(Palette.Ink.Darker(0.3f).WithAlpha(0.94f)).Node;
        plate.Picture("Edge", "kit/frame", Spot.Fill(-3)).Tinted(Palette.Panel.Lighter(0.55f));
        plate.Add<CanvasGroup>();
        var face = Spot.Fill(Padding.X / 2, Padding.Y / 2, Padding.X / 2, Padding.Y / 2);
        return plate.Add(new ScreenTextAnimation(plate.Label("Text", "", TextStyles.Button with { Wrap = true }, face)));
    }

    /// <summary>The position is in fractions of the screen, from its lower-left corner.</summary>
    public static void Animate(string message, float x = 0.5f, float y = 0.5f)
    {
        if (Instance.Exists()) Instance.Initialize(message, Screen.Width * x, Screen.Height * y);
    }

    public void Initialize(string message, float x, float y)
    {
        var group = Get<CanvasGroup>();
        Node.Active = true;
        messageText.Text = message;
        Node.Rect.Size = SizeFor(message);
        (Position, Node.Scale, group.Alpha) = (new Vector3(x, y, 0), 0, 1);

        sequence?.Kill();
        sequence = new Sequence(this)
            .At(0, Node.TweenScale(1, 0.2f))
            .At(0.2f, Node.TweenY(y + 100, 1.5f))
            .At(2.4f, group.TweenAlpha(0, 0.5f))
            .OnComplete(Deactivate);
        Node.BringToFront();
    }

    public void Deactivate() => Node.Active = false;

    protected override void Created()
    {
        base.Created();
        Deactivate();
    }

    /// <summary>A line that is a little too long shrinks; one that is much too long gets room to wrap.</summary>
    private Vector2 SizeFor(string message)
    {
        var text = messageText.Style.Estimate(message);
        float extraLines = MathF.Floor(text.X / (1.25f * MaxWidth));
        var size = text + 2 * Padding;
        return new Vector2(MathF.Min(size.X, MaxWidth), size.Y + extraLines * messageText.Style.Size);
    }
}
