/*
 * Builds a canvas-wide image that changes between two colours and takes the clicks beside a
 * dialog. DialogMgr starts its fades as dialogs open and close, and each goes through Fade. A
 * click travels back through DialogMgr to the current dialog, which decides whether to close.
 */
namespace CrateMarch;

/// <summary>The dim behind the dialogs. While it shows, nothing behind it can be touched.</summary>
public sealed class DialogBackground(Image background) : Component
{
    public Color TargetColor { get; init; } = Palette.Dim;
    public Color DefaultColor { get; init; } = Color.Clear;

    public static DialogBackground Build(Node canvas)
    {
        var dim = canvas.Blocker("DialogBackground", Spot.Fill());
        dim.Node.Add<PointerTrigger>().Clicked.Listen(OnBackgroundClicked);
        return dim.Node.Add(new DialogBackground(dim));
    }

    public static void OnBackgroundClicked() => DialogMgr.Instance.OnDialogBackgroundClicked();

    public void FadeIn(float time) => Fade(TargetColor, time, catchesPointer: true);

    public void FadeOut(float time) => Fade(DefaultColor, time, catchesPointer: false);

    public void FadeInImmediately() => FadeIn(0);

    public void FadeOutImmediately() => FadeOut(0);

    protected override void Created() => background.CatchesPointer = false;

    private void Fade(Color color, float time, bool catchesPointer)
    {
        // Switched before the tween, so clicks are caught from the first moment of a fade-in and
        // let through from the first moment of a fade-out.
        background.CatchesPointer = catchesPointer;
        background.KillTweens();
        background.TweenColor(color, time);
    }
}
