namespace CrateMarch;

public enum DialogAnimationType { FADE, MOVE_BOT, SCALE, MOVE_FROM_LEFT, MOVE_FROM_TOP }

/// <summary>A pop-up screen: made from its <see cref="DialogTemplate"/>, shown once and closed once.</summary>
public abstract partial class BaseDialog : Component
{
    private bool backButtonHideAvailable;

    /// <summary>From the moment it is shown until its out-animation has ended.</summary>
    public bool IsActive { get; private set; }

    public CanvasGroup CanvasGroup => Get<CanvasGroup>();

    /// <summary>Closing it after a won level brings the cross-promotion widget back.</summary>
    public virtual bool RestoresCrossPromotion => false;

    public static void EmptyFunction() => Log.Info("This is a placeholder function.");

    /// <summary>Runs once, on the inactive copy, before the caller initialises or shows it.</summary>
    public virtual void OnCreate() { }

    public virtual bool ShowDialogBackground() => true;

    /// <param name="showImmediately">Open over whatever is open, without waiting in the queue.</param>
    public void Show(bool showImmediately = false) => DialogMgr.Instance.DialogShowRequested(this, showImmediately);

    /// <param name="immediate">It has closed before this returns.</param>
    public void Hide(bool immediate)
    {
        if (Node.IsDoomed) return;
        backButtonHideAvailable = false;
        inSequence.Kill();
        outSequence.Restart();
        if (immediate) outSequence.Complete(withCallbacks: true);
    }

    /// <summary>Hides it with its out-animation.</summary>
    public void Hide() => Hide(immediate: false);

    public void OnDialogBackgroundClicked()
    {
        if (backButtonHideAvailable && HidesOnBackClicked()) Hide();
    }

    public void ShowImmediatelyIfShowing()
    {
        if (IsActive && inSequence.IsPlaying) inSequence.Complete(withCallbacks: true);
    }

    internal void DialogMgrShow()
    {
        Node.LocalPosition = hidingPosition;
        Node.BringToFront();
        inSequence.Restart();
        IsActive = true;
    }

    /// <summary>The dialog's creation hook, which runs after the sequences are built.</summary>
    protected virtual void OnAwake() { }

    protected virtual bool HidesOnBackClicked() => false;

    protected virtual void InAnimationStarted()
    {
        if (!Fades) Node.LocalPosition = hidingPosition;
        (CanvasGroup.Alpha, CanvasGroup.BlocksRaycasts, CanvasGroup.Interactable) = (Fades ? 0 : 1, true, false);
    }

    protected virtual void InAnimationEnded() => CanvasGroup.Interactable = backButtonHideAvailable = true;

    protected virtual void OutAnimationStarted() => CanvasGroup.Interactable = CanvasGroup.BlocksRaycasts = false;

    protected virtual void OutAnimationEnded()
    {
        CanvasGroup.BlocksRaycasts = false;
        DialogMgr.Instance.OnDialogClosed(this);
        IsActive = false;
    }

    protected sealed override void Created()
    {
        (CanvasGroup.Alpha, CanvasGroup.BlocksRaycasts, CanvasGroup.Interactable) = (Fades ? 0 : 1, false, true);
        BuildSequences();
        OnAwake();
    }

    protected override void Frame()
    {
        if (Input.KeyPressed(Key.Escape)) OnDialogBackgroundClicked();
    }
}
