namespace CrateMarch;

/// <summary>A bar that shows how near the golden wave is.</summary>
public class RageSlider : Component
{
    public required Image RageMeterSlider { get; init; }
    public Label? RageMeterText { get; init; }

    public virtual void Display(bool show)
    {
        var group = Get<CanvasGroup>();
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (show ? 1 : 0, show, show);
    }

    public void UpdateRageMeter()
    {
        float rage = GMgr.Instance.RageMeter;
        RageMeterSlider.KillTweens();
        RageMeterSlider.TweenFill(rage / GMgr.FullRage, 0.2f).Ease(Easing.Linear);

        // Two decimals keep a fraction such as 3.2 and drop the float's rounding noise behind it.
        RageMeterText?.Text = $"Bonus Attack {rage:0.##}%";
    }

    protected override void Created()
    {
        Display(false);
        GMgr.GameStarted.Listen(this, OnGameStarted);
    }

    protected virtual void OnGameStarted() => Tween.DelayedCall(this, 1, () => Display(true));
}
