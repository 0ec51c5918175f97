/*
 * Shows two cards, one chest or howMany, each with its count and cost, and reports which was
 * tapped. Initialize has to run before the dialog is shown, since the constructor leaves the texts
 * empty and the callbacks null. The dialog takes no payment itself: Choose runs the callback it
 * was given, and BuyEpicChest passes ones that check the balance again, pay and open the chests.
 */
namespace CrateMarch;

/// <summary>Asks whether to open one epic chest or as many as the player can pay for and has room for.</summary>
public sealed class HowManyChestsDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(root => new HowManyChestsDialog(root));

    private readonly Label infoText;
    private readonly Label manyButtonText;
    private readonly Label slotsInBackpackText;
    private readonly IconLabel oneCost;
    private readonly IconLabel manyCost;

    private Action? onOneChosen;
    private Action? onManyChosen;

    private HowManyChestsDialog(Node root)
    {
        var body = root.Window("Epic Chests", 940, 1160, RibbonColor.Purple).Body;
        infoText = body.Inset("Inset", Spot.Across(Anchor.Top, -150, 280, 10))
            .Label("Info", "", TextStyles.Sentence.Sized(46), Spot.Fill(30, 20, 30, 20));
        (_, oneCost) = Choice(body, "OneButton", "chests/epic", -215, OneClicked);
        (manyButtonText, manyCost) = Choice(body, "ManyButton", "chests/bunch", 215, ManyClicked);
        slotsInBackpackText = body.Label("Slots", "", TextStyles.Sentence.Sized(40), Spot.Across(Anchor.Bottom, 36, 60));
    }

    public int howMany { get; private set; }

    public void Initialize(bool keysMode, int howMany, Action onOneChosen, Action onManyChosen)
    {
        (this.howMany, this.onOneChosen, this.onManyChosen) = (howMany, onOneChosen, onManyChosen);
        int keys = Storage.Meta_EpicChestKeys.Value, free = MenuSlots.Instance.GetFreeSlots();
        string means = keysMode
            ? $"<color=purple>{keys} Epic</color> keys"
            : $"<color=#FF60E5>{Storage.CurrencyGem} gems</color>";
        infoText.Text = $"You have {means}.\n\nHow many chests you would like to open?";
        manyButtonText.Text = $"{howMany}";
        // Shown when room is what limits the choice. With 7 keys and 4 free slots, 4 < 7 shows it;
        // with gems for 8 chests and 5 free slots, howMany arrives as 5 and 5 >= 5 shows it, while
        // 12 free slots would hide it.
        slotsInBackpackText.Node.Active = keysMode ? free < keys : howMany >= free;
        slotsInBackpackText.Text = $"{free} slots in backpack";

        // A chest costs one key or EpicChestPrice gems, so four chests read 4 or 1,000 before
        // grouping is applied.
        int price = keysMode ? 1 : ShopManager.EpicChestPrice;
        oneCost.Icon.Sprite = manyCost.Icon.Sprite = Sprite.Load(keysMode ? "icons/key-epic" : "icons/gem");
        (oneCost.Text, manyCost.Text) = (StoreTiles.Grouped(price), StoreTiles.Grouped(price * howMany));
    }

    public void OneClicked() => Choose(onOneChosen);

    public void ManyClicked() => Choose(onManyChosen);

    protected override float AnimationOutTime() => 0.1f;

    private static (Label Count, IconLabel Cost) Choice(Node body, string name, string art, float x, Action choose)
    {
        var card = body.Card(name, CardColor.Purple, Spot.Bottom(x, 380, 410, 590));
        card.Get<Image>().SliceScale = 1.3f;
        card.AsButton().OnClick(choose);
        card.Picture("Glow", "fx/glow", Spot.Center(0, 25, 380));
        card.Picture("Picture", art, Spot.Center(0, 28, 300));
        // The card for one chest keeps this "1", which is why the constructor discards its label;
        // Initialize overwrites the other.
        var count = card.Label("Count", "1", TextStyles.Title, Spot.Across(Anchor.Top, -70, 92));
        return (count, card.Box("Cost", Spot.Bottom(0, 100, 330, 124)).ButtonFace("", ButtonColor.Sky, "icons/gem").Content);
    }

    private void Choose(Action? answer)
    {
        // Without Initialize there is no callback, and a tap would merely close the dialog.
        answer?.Invoke();
        Hide(immediate: true);
    }
}
