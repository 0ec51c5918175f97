namespace CrateMarch;

/// <summary>
/// Declares a dialog: <c>[Resource("Dialogs")] public static readonly Template Template = DialogTemplate.Of(Build);</c>
/// </summary>
public static class DialogTemplate
{
    /// <param name="build">Fills a root that covers the canvas, and returns the new dialog, which is then added to it.</param>
    public static Template<T> Of<T>(Func<Node, T> build) where T : BaseDialog => new(typeof(T).Name, root =>
    {
        root.Rect.Stretch();
        root.Add<CanvasGroup>();
        var dialog = build(root);
        return dialog.Node is null ? root.Add(dialog) : dialog;
    });
}
