namespace CrateMarch;

/// <summary>Pops in a spinning circle and then its button, over a background that darkens. The W key plays it.</summary>
public sealed class VideoAnimationPanel(Node circle, Node button, Image bg) : Component
{
    public void Animate()
    {
        button.Scale = circle.Scale = 0;
        circle.TweenSpin(new Vector3(0, 0, -360), 0.7f).Relative();
        circle.TweenScale(1, 0.7f).Ease(Easing.OutElastic);
        button.TweenScale(1, 0.2f).Ease(Easing.OutBack).Delay(0.8f);
        bg.TweenAlpha(0.8f, 0.7f).Delay(0.2f);
    }

    protected override void Frame()
    {
        if (Input.KeyPressed(Key.W)) Animate();
    }
}
