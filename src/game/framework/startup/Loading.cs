/*
 * Fades the overlay in and out through its canvas group. Show and ShowImmediately share Cover,
 * which blocks the pointer before anything is visible, while Hide lets it through only once the
 * fade has ended.
 */
namespace CrateMarch;

/// <summary>The overlay that hides the main scene while a level is put together.</summary>
public sealed class Loading : ComponentSingleton<Loading>
{
    public required CanvasGroup canvasGroup { get; init; }

    public void Show()
    {
        Cover();
        Node.BringToFront();
        canvasGroup.TweenAlpha(1, 0.3f).OnComplete(() => canvasGroup.Interactable = true);
    }

    public void Hide()
    {
        canvasGroup.KillTweens();
        canvasGroup.Interactable = false;
        canvasGroup.TweenAlpha(0, 0.15f).OnComplete(() => Node.Active = canvasGroup.BlocksRaycasts = false);
    }

    public void ShowImmediately()
    {
        Cover();
        canvasGroup.Alpha = 1;
        canvasGroup.Interactable = true;
    }

    /// <summary>
    /// Stops a running fade first, since the end of Hide's would switch the node off again.
    /// </summary>
    private void Cover()
    {
        Node.Active = true;
        canvasGroup.KillTweens();
        canvasGroup.BlocksRaycasts = true;
    }
}
