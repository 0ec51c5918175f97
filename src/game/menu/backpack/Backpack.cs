namespace CrateMarch;

/// <summary>Spare cells that wait out of view, and are brought up to the board while the camera makes room for them.</summary>
public sealed class Backpack : Component
{
    private const float CameraTime = 0.15f;
    private const float SlideTime = 0.2f;
    private const float SlideInterval = 0.01f;

    private static readonly Vector3 Stowed = Back * 25;

    private Vector3[] _backPackPositions = [];
    private Vector3 _camOriginPos;
    private Vector3 bagPosition;

    public required IReadOnlyList<MenuSlot> BackpackSlots { get; init; }

    /// <summary>The leather that the cells lie on.</summary>
    public required Node Bag { get; init; }
    public required Node MenuCanvas { get; init; }
    public required VirtualCamera MenuCamera { get; init; }
    public required Vector3 BackpackCamPos { get; init; }

    public bool IsBackpackOpen { get; private set; }

    /// <summary>Notes the open layout, and stows it. The first level is still behind the loading screen.</summary>
    public void Initialize()
    {
        _backPackPositions = [.. BackpackSlots.Select(slot => slot.Position)];
        (_camOriginPos, bagPosition) = (MenuCamera.Node.LocalPosition, Bag.Position);
        MoveCells(Stowed, time: 0, interval: 0);
    }

    public void OpenBackpack()
    {
        Present(open: true);
        MoveCells(default, time: 0, interval: 0);
    }

    public void CloseBackpack()
    {
        Present(open: false);
        MoveCells(Stowed, SlideTime, SlideInterval);
    }

    public void ToggleBackpack()
    {
        if (IsBackpackOpen) CloseBackpack();
        else OpenBackpack();
    }

    internal static void Slide(Node node, Vector3 to, float time, float delay)
    {
        node.KillTweens(complete: true);
        if (time + delay == 0) node.Position = to;
        else node.TweenPosition(to, time).Delay(delay).Ease(Easing.OutBack);
    }

    private void Present(bool open)
    {
        IsBackpackOpen = open;
        MenuCanvas.Active = !open;
        MenuCamera.Node.KillTweens(complete: true);
        MenuCamera.Node.TweenLocalPosition(open ? BackpackCamPos : _camOriginPos, CameraTime);
    }

    /// <summary>The last cell goes first.</summary>
    private void MoveCells(Vector3 offset, float time, float interval)
    {
        int last = BackpackSlots.Count - 1;
        for (int i = last; i >= 0; i--)
        {
            BackpackSlots[i].MoveSlotSmooth(_backPackPositions[i] + offset, time, (last - i) * interval);
        }
        Slide(Bag, bagPosition + offset, time, last * interval / 2);
    }
}
