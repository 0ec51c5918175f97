namespace CrateMarch;

/// <summary>A switch. It keeps no state of its own, so it cannot disagree with the setting that it shows.</summary>
public sealed class Toggle(Func<bool> isOn, Image lit, UiRect knob) : OstrelButton
{
    private const float SlideTime = 0.12f;

    private float slide;

    public bool IsOn => isOn();

    protected override void Activated() => Show(IsOn ? 1 : 0);

    protected override void LateFrame() => Show(Maths.MoveTowards(slide, IsOn ? 1 : 0, Clock.UnscaledDelta / SlideTime));

    private void Show(float position)
    {
        slide = position;
        lit.SetAlpha(slide);
        knob.AnchoredPosition = new Vector2((Maths.SmoothStep(slide) - 0.5f) * (Node.Rect.Width - Node.Rect.Height), 0);
    }
}
