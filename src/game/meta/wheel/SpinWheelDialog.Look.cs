/*
 * Builds the wheel dialog's node tree in the constructor that Template calls, and keeps the nodes
 * that the rest of the class changes later. Initialize fills in prizes and buttons, Angle turns
 * the disc, StartSpinning swaps the start buttons for the stop button, and GetAndShowReward fills
 * the prize card. Texts and sprites that depend on the spin are therefore left empty here.
 */
namespace CrateMarch;

// A fairground wheel on a stand, with the buttons at its foot.
public sealed partial class SpinWheelDialog
{
    /// <summary>
    /// Light, stand, hub and prize card are placed from this height and move together; header and
    /// buttons have heights of their own.
    /// </summary>
    private const float HubY = 70;

    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(root => new SpinWheelDialog(root));

    private readonly SpinWheelUIReward[] uiRewards;
    private readonly Image wheel, indicator, rewardImage;
    private readonly WheelBulbs bulbs;
    private readonly Node rewardWrapper, buttonWrapperOneSpin, stopButton, hideButton;
    private readonly FatButton freeStartButton, adStartButton, paidStartButton;
    private readonly Label rewardName, rewardText;

    private SpinWheelDialog(Node root)
    {
        root.Backdrop().CatchesPointer = true;
        root.Rays("Light", Palette.Sky.WithAlpha(0.6f), Spot.Center(0, HubY, 1900));
        root.Picture("Stand", "wheel/stand", Spot.Center(0, HubY - 450, 640, 300));

        var hub = root.Box("Hub", Spot.Center(0, HubY, 0));
        // Angle rotates this node alone. The prizes are its children and turn with it, while rim,
        // bulbs, cap and pointer hang on the hub and stand still.
        wheel = hub.Picture("Wheel", WheelFace.Sprite, Spot.Sized(800));
        // Kept in sector order: Initialize draws one prize per entry, and DecidePrize looks the
        // prize up with the index from WheelDesign.SectorAt. Another order here would pay a
        // different prize from the one under the pointer.
        uiRewards = [.. WheelDesign.Sectors.Select(sector => SpinWheelUIReward.Build(wheel.Node, sector))];
        hub.Picture("Rim", "wheel/rim", Spot.Sized(980));
        // The disc ends at 400 from the hub and the rim picture at 490, so 434 sets the lamps on
        // the rim.
        bulbs = WheelBulbs.Build(hub, radius: 434);
        hub.Picture("Cap", "wheel/cap", Spot.Sized(190));

        // Mirrored, so that a flick throws the tip the way that the pegs go.
        var mount = hub.Box("Mount", Spot.Center(0, 462, 0));
        mount.LocalScale = new Vector3(-1, 1, 1);
        // TickIndicator tilts this node, and the mirrored mount reverses the turn that is seen: a
        // tilt of -23 degrees looks like +23.
        indicator = mount.Picture("Indicator", "wheel/pointer", Spot.Sized(130, 240));

        root.Ribbon("Header", "Lucky Wheel", Spot.Center(0, 690, 780, 160), RibbonColor.Red);
        TopBar.RepeatCoins(root, "WheelCoins");
        TopBar.RepeatGems(root, "WheelGems");
        // StartSpinning hides it and Initialize brings it back, so the player has no close button
        // while a spin is running.
        hideButton = root.CloseButton(Spot.TopRight(-82, -85, 116)).OnClick(Hide).Node;

        var foot = Spot.Center(0, -650, 1000, 160);
        var size = Spot.Sized(460, 160);
        // ShowWaysToPay offers the paid button only when the free and video spins are both gone,
        // so at most two buttons stand here: 2 × 460 + 36 = 956, within the row's 1000.
        var starts = buttonWrapperOneSpin = root.Row("StartButtons", foot, spacing: 36);
        freeStartButton = starts.Button("FreeSpinButton", "FREE SPIN", ButtonColor.Green, size)
            .Inviting().OnClick(SpinFreeClicked);
        adStartButton = starts.VideoButton("VideoSpinButton", "SPIN", size).OnClick(SpinAdClicked);
        paidStartButton = starts.Button("PaidSpinButton", "", ButtonColor.Sky, size, "icons/gem").OnClick(SpinPaidClicked);
        // This box, not the button in it, is switched and scaled: OnAwake sets it to 0 and
        // StartSpinning grows it to 1. It shares its place with the start buttons.
        stopButton = root.Box("Stop", foot);
        stopButton.Button("StopButton", "STOP", ButtonColor.Red, size).Inviting().OnClick(StopClicked);

        // It hangs on the root and not on the wheel, so the card stays upright wherever the disc
        // stops.
        rewardWrapper = root.Box("Prize", Spot.Center(0, HubY, 0)).Hidden();
        rewardWrapper.Picture("Shade", "kit/circle", Spot.Sized(800)).Tinted(Palette.Dim);
        rewardWrapper.Rays("Light", Palette.Video, Spot.Sized(1000));
        rewardWrapper.Sparkles(new Vector2(860));
        rewardWrapper.Confetti();
        var card = rewardWrapper.Panel("Panel", Spot.Center(0, -30, 500, 540));
        card.Rays("Light", Palette.Sky, Spot.Center(0, 40, 440));
        rewardImage = card.Picture("Image", sprite: null, Spot.Center(0, 50, 290));
        rewardText = card.Label("Amount", "", TextStyles.Title.Sized(104), Spot.Center(0, -150, 400, 120));
        rewardName = card.Ribbon("Name", "", Spot.Top(0, -10, 660, 140), RibbonColor.Gold);
    }
}
