/*
 * Places the wheel button at the top right of menuUI and gives uiMgr its node, together with two
 * children of that button, the Normal caption and the Free box with its pulsing tag.
 */
namespace CrateMarch;

public sealed partial class MainScene
{
    private void BuildWheelButton()
    {
        var button = menuUI.RoundButton("SpinwheelButton", "icons/wheel", Spot.TopRight(-98, -615, 150));
        var caption = Spot.Bottom(0, 4, 190, 46);
        uiMgr.spinwheelButton = button.OnClick(uiMgr.SpinwheelButtonClicked).Node;
        uiMgr.spinWheelWrapperNormal = button.Node.Label("Normal", "Spin", TextStyles.Number.Sized(36), caption).Node;

        var free = uiMgr.spinWheelWrapperFree = button.Node.Box("Free", Spot.Fill());
        free.Tag("Tag", "FREE", Spot.Bottom(0, 4, 140, 56)).Node.Parent!.Pulsing();
        free.Sparkles(new Vector2(130));
    }
}
