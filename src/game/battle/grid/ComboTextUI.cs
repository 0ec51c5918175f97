namespace CrateMarch;

/// <summary>A label that pops up for a moment: a combo, or a full rage meter.</summary>
public sealed class ComboTextUI : Component
{
    private Sequence? pop;

    public void StartAnimation()
    {
        Node.Scale = 0;
        pop?.Kill(complete: true);
        pop = new Sequence(this)
            .At(0, Node.TweenScale(1, 0.65f).Ease(Easing.OutBack))
            .At(1, Node.TweenScale(0, 0.35f).Ease(Easing.InSine));
    }

    protected override void Created() => Node.Scale = 0;
}
