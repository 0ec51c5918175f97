namespace CrateMarch;

public sealed partial class MainScene
{
    private void BuildLoading()
    {
        Manager<AppMgr>();
        var overlay = LoadingLook.BuildOverlay(new Node("LoadingCanvas"));
        overlay.Hide();
    }
}
