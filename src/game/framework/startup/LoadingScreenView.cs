namespace CrateMarch;

/// <summary>The second scene's picture.</summary>
/// <param name="loadingBar">Covers the part of the bar that is still to come, so it empties as loading goes on.</param>
/// <param name="bgChina">The background of a build that sells nothing.</param>
public sealed class LoadingScreenView(Image loadingBar, LoadingController controller, Node bg, Node bgChina) : Component
{
    public void UpdateTimer(float progress) => loadingBar.FillAmount = 1 - progress;

    protected override void Created() => (bg.Active, bgChina.Active) = (Sdk.PurchasesEnabled, !Sdk.PurchasesEnabled);

    protected override void Frame() => UpdateTimer(controller.LoadingProgress);
}
