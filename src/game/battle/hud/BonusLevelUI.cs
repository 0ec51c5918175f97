namespace CrateMarch;

/// <summary>The banner that announces a bonus level or a boss.</summary>
public sealed class BonusLevelUI : Component
{
    private Sequence? sequence;

    /// <summary>The words with their ribbon, which fade as one.</summary>
    public required CanvasGroup Text { get; init; }

    public void StartAnimation()
    {
        sequence?.Kill(complete: true);
        Text.KillTweens(complete: true);
        Node.Scale = 0;
        Text.TweenAlpha(1, 0.05f);
        sequence = new Sequence(this)
            .At(0, Node.TweenScale(1, 0.75f).Ease(Easing.OutBack))
            .At(1.33f, Text.TweenAlpha(0, 0.45f).Ease(Easing.InSine));
    }

    /// <summary>
    /// Out of the battle's interface, which the menu switches off, so a level that is left while the banner still shows
    /// takes it down itself.
    /// </summary>
    protected override void Created()
    {
        Node.Scale = 0;
        GMgr.OnLevelLoaded.Listen(this, TakeDown);
    }

    private void TakeDown()
    {
        sequence?.Kill();
        Node.Scale = 0;
    }
}
