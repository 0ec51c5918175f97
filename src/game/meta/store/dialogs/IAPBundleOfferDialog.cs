/*
 * Makes one offer and holds back the caller's next step until the dialog has gone. OfferIfDue runs
 * that step at once when no offer is due; otherwise it passes it to Initialize and shows the
 * dialog. Initialize conceals the parts, and InAnimationStarted brings them in, the refusal last.
 * Refusing and buying both end in Hide, and OutAnimationEnded then runs the stored step.
 */
namespace CrateMarch;

/// <summary>Offers the beginner's bundle between two levels.</summary>
public sealed class IAPBundleOfferDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(root => new IAPBundleOfferDialog(root));

    /// <summary>
    /// Contents, price and purchase all use this constant, but the name, picture and discount
    /// sticker are fixed in the constructor and must be changed along with it.
    /// </summary>
    private const StoreEntryType Bundle = StoreEntryType.BeginnersBundle;
    private const float NoThanksDelay = 3;

    private readonly Image bgShadow;
    private readonly Node[] animatedElements;
    private readonly FatButton buyButton;
    private readonly Node noThanksWrapper;
    private readonly Label noThanksText;

    private Action? onHide;

    private IAPBundleOfferDialog(Node root)
    {
        // Larger than the screen, since the dialog's opening pulse shrinks it a little.
        bgShadow = root.Blocker("Shadow", Spot.Fill(-40));

        var card = root.Panel("Card", Spot.Center(0, 85, 940, 1320));
        card.Ribbon("Header", "Special Offer!", Spot.Top(0, -8, 820, 170), RibbonColor.Red);
        card.Label("Name", "Beginner's Bundle", TextStyles.Title, Spot.Top(0, -150, 820, 100)).Tinted(Palette.Coin);

        var showcase = root.Box("Showcase", Spot.Center(0, 285, 780, 520));
        showcase.Rays("Light", Palette.Sky, Spot.Sized(720));
        showcase.Picture("Picture", "shop/bundle-beginner", Spot.Sized(780, 520)).Node.Floating();
        showcase.Sparkles(new Vector2(700, 460));

        var contents = StoreTiles.Contents(root, StoreProduct.Of(Bundle)!, CardColor.Blue, Spot.Center(0, -150, 820, 270));
        var discount = StoreTiles.Sticker(root, "Discount", "-50%", Spot.Center(-350, 410, 210));
        var foot = root.Box("Foot", Spot.Center(0, -420, 560, 170));
        buyButton = foot.Button("BuyButton", "", ButtonColor.Green, Spot.Fill()).Inviting().OnClick(BuyClicked);
        // The refusal is left out because it arrives on its own delay; Initialize adds it when
        // concealing.
        animatedElements = [card, showcase, contents, discount, foot];

        // The words stay faint, so the outlined pill of the top bar's counters marks them as something to press.
        var plate = root.Picture("NoThanks", "kit/pill", Spot.Center(0, -665, 460, 124));
        // Scales the sliced sprite by the plate's height over the sprite's own, so a sprite 62
        // high would get 2. The 124 must stay equal to the height in the spot above.
        plate.SliceScale = 124f / plate.Sprite!.Size.Y;
        noThanksWrapper = plate.Node;
        var noThanks = noThanksWrapper.TextButton("NoThanksButton", "No thanks", Spot.Fill()).OnClick(NoThanksClicked);
        noThanksText = noThanks.Get<Label>();
        noThanksText.Style = new TextStyle(72);
    }

    /// <summary>Queues the offer if one is due, and goes on once it has gone; otherwise goes on at once.</summary>
    public static void OfferIfDue(bool darkShadow, Action then)
    {
        if (!GMgr.Instance.ShouldShowIAPOffer)
        {
            then();
            return;
        }

        var offer = DialogMgr.CreateAndWait<IAPBundleOfferDialog>();
        // Must come before Show, because the opening animation reveals what Initialize conceals.
        offer.Initialize(then, darkShadow);
        offer.Show();
    }

    public void Initialize(Action? onHide, bool darkShadow)
    {
        this.onHide = onHide;
        buyButton.Text = ShopManager.GetPriceString(Bundle);
        bgShadow.Color = Color.Black.WithAlpha(darkShadow ? 0.9f : 0.5f);
        noThanksText.Color = Color.White.WithAlpha(0);
        Entrance.Conceal([.. animatedElements, noThanksWrapper]);
        ShopManager.OnIAPPurchaseCompleted.Listen(this, OnIAPPurchaseCompleted);
    }

    public void BuyClicked() => ShopManager.Instance.BuyClicked(Bundle);

    public void NoThanksClicked() => Hide();

    public void OnIAPPurchaseCompleted()
    {
        // Both ways to act go at once, so neither can be pressed during the second before the
        // dialog hides. Unscaled keeps that second independent of the game's time scale.
        buyButton.Node.Active = noThanksWrapper.Active = false;
        Tween.DelayedCall(this, 1, Hide).Unscaled();
    }

    protected override float AnimationOutTime() => 0.1f;

    protected override void InAnimationStarted()
    {
        base.InAnimationStarted();
        // At 3 seconds the refusal's wrapper snaps to full size while its text, set to alpha 0 by
        // Initialize, fades to 0.4 over one more second.
        Entrance.Play(this, animatedElements, haptic: 0.5f)
            .At(NoThanksDelay, noThanksWrapper.TweenScale(1, 0.01f))
            .At(NoThanksDelay, noThanksText.TweenAlpha(0.4f, 1));
    }

    protected override void OutAnimationEnded()
    {
        base.OutAnimationEnded();
        // Run only after the closing animation, so the next step does not start under a dialog
        // still on screen.
        onHide?.Invoke();
    }
}
