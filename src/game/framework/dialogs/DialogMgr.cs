namespace CrateMarch;

/// <summary>Makes dialogs by type and shows one at a time, over a dim; further requests wait their turn.</summary>
public sealed class DialogMgr : ComponentSingleton<DialogMgr>
{
    private const float DimTime = 0.35f;

    /// <summary>Shown or queued, in order of request.</summary>
    private readonly List<BaseDialog> activeDialogs = [];
    private readonly List<BaseDialog> dialogQueue = [];

    public required Canvas CurrentCanvas { get; init; }
    public required DialogBackground DialogBackground { get; init; }
    public PurchaseInProgressPanel? PurchaseInProgressPanel { get; init; }

    /// <summary>From the moment a dialog is shown until the last one has closed with nothing queued.</summary>
    public bool AreThereActiveDialogs { get; private set; }

    /// <summary>The one most recently shown, which may have closed since.</summary>
    public BaseDialog? CurrentDialog { get; private set; }

    public List<Template> DialogTemplates { get; } = [];

    /// <param name="showImmediately">Open over whatever is open, without waiting in the queue.</param>
    public static T Show<T>(bool showImmediately = false) where T : BaseDialog
    {
        var dialog = CreateAndWait<T>();
        dialog.Show(showImmediately);
        Sdk.HideCrossPromotion();
        return dialog;
    }

    /// <summary>Makes a dialog for the caller to initialise and then <see cref="BaseDialog.Show"/>.</summary>
    public static T CreateAndWait<T>() where T : BaseDialog
    {
        var template = Instance.DialogTemplates.Find(template => template.Kind.IsAssignableTo(typeof(T)))
            ?? throw new InvalidOperationException($"No template of {typeof(T).Name} is filed under \"Dialogs\"");
        var dialog = template.SpawnNode(Instance.CurrentCanvas.Node).Hidden().Get<T>();
        dialog.OnCreate();
        return dialog;
    }

    public void CloseAllDialogs()
    {
        foreach (var dialog in activeDialogs.ToArray()) dialog.Hide(immediate: true);
        activeDialogs.Clear();
        if (CurrentDialog.Exists()) CurrentDialog.Hide(immediate: true);
    }

    public void ClearQueue()
    {
        var queued = dialogQueue.ToArray();
        dialogQueue.Clear();
        foreach (var dialog in queued) dialog.Hide(immediate: true);
        AreThereActiveDialogs = false;
    }

    public void TogglePurchaseInProgress(bool toggle) => PurchaseInProgressPanel?.ToggleActive(toggle);

    public void HideDialogBackground() => DialogBackground.FadeOutImmediately();

    public void OnDialogBackgroundClicked()
    {
        if (CurrentDialog.Exists()) CurrentDialog.OnDialogBackgroundClicked();
    }

    internal void DialogShowRequested(BaseDialog dialog, bool showImmediately)
    {
        activeDialogs.Add(dialog);
        if (showImmediately || (!AreThereActiveDialogs && dialogQueue.Count == 0)) ShowDialog(dialog);
        else dialogQueue.Add(dialog);
    }

    internal void OnDialogClosed(BaseDialog dialog)
    {
        dialog.Node.Hidden().SetParent(null);
        dialog.Node.Destroy();
        activeDialogs.Remove(dialog);

        // One that closes while it waits only gives up its turn: it could never close again, and would block the game. Nothing
        // on the screen has changed, so the next in the queue still waits for the one that is shown.
        if (dialogQueue.Remove(dialog)) return;

        if (dialogQueue is [var next, ..])
        {
            dialogQueue.RemoveAt(0);
            ShowDialog(next);
            return;
        }

        if (activeDialogs is [.., var uncovered])
        {
            DimBehind(uncovered);
        }
        else
        {
            AreThereActiveDialogs = false;
            DialogBackground.FadeOut(DimTime);
        }
        if (dialog.RestoresCrossPromotion && GMgr.Instance.LevelEnded) Sdk.ShowCrossPromotion();
        GMgr.Instance.AllDialogsClosed();
    }

    protected override void Created()
    {
        base.Created();
        DialogTemplates.AddRange(Resources.InFolder(typeof(DialogMgr).Assembly, "Dialogs"));
        if (DeveloperTools.DebugMode) Log.Info($"Loaded Dialogs: {DialogTemplates.Count}");
    }

    /// <summary>The dim belongs to the foremost dialog, so it also covers any that this one has opened over.</summary>
    private void DimBehind(BaseDialog dialog)
    {
        if (!dialog.ShowDialogBackground())
        {
            DialogBackground.FadeOut(DimTime);
            return;
        }

        DialogBackground.FadeIn(DimTime);
        DialogBackground.Node.BringToFront();
        dialog.Node.BringToFront();
    }

    private void ShowDialog(BaseDialog dialog)
    {
        AreThereActiveDialogs = CurrentCanvas.TakesPointer = true;
        DimBehind(dialog);

        CurrentDialog = dialog;
        dialog.Node.Active = true;
        dialog.Node.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        dialog.DialogMgrShow();
        Sdk.HideCrossPromotion();
    }
}
