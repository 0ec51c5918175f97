/*
 * Adds the AppMgr manager and builds the loading overlay on its own node.
 */
namespace CrateMarch;

public sealed partial class MainScene
{
    private void BuildLoading()
    {
        Manager<AppMgr>();
        LoadingLook.BuildOverlay(new Node("LoadingCanvas"));
    }
}
