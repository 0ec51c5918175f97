/*
 * Describes one chest type with a picture, stars, a sentence and its odds. Initialize chooses the
 * case and hands Present the art, the star count and the method that writes the description.
 * Present stores the star count before calling that method, because Describe ends in
 * ProbabilityInfo, which picks its text by that count.
 */
namespace CrateMarch;

/// <summary>Explains a chest of the store. Its odds are fixed texts, not those of the draws.</summary>
public sealed class InfoDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(root => new InfoDialog(root));

    private const string Draw = "Draw a <color=lightblue>Normal</color> or <color=purple>Epic</color>";

    private readonly Label descriptionText;
    private readonly Label probabilityText;
    private readonly Image chest;
    private readonly Image[] stars;

    private InfoDialog(Node root)
    {
        var body = root.Window("Chest Info", 900, 1240).Body;
        body.Rays("Light", Palette.Sky, Spot.Top(0, -180, 480));
        chest = body.Picture("Chest", "chests/normal-open", Spot.Top(0, -170, 340));
        var row = body.Row("Stars", Spot.Across(Anchor.Top, -385, 90), spacing: 6);
        stars = [.. Enumerable.Range(0, 5).Select(_ => row.Picture("Star", "icons/star", Spot.Sized(90)))];

        descriptionText = body.Label("Description", "", TextStyles.Sentence.Sized(46), Spot.Across(Anchor.Top, -545, 190, 30));
        probabilityText = body.Inset("Inset", Spot.Across(Anchor.Bottom, 300, 200, 10))
            .Label("Probability", "", TextStyles.Sentence.Sized(46), Spot.Fill(24));
        body.Button("OkButton", "OK", ButtonColor.Green, Spot.Bottom(0, 90, 420, 150)).OnClick(OkButtonClicked);
    }

    /// <summary>
    /// Decides the odds text as well as the lit stars, so a new star count also needs a case in
    /// ProbabilityInfo.
    /// </summary>
    public int amountOfStars { get; private set; }

    public void Initialize(StoreEntryType type)
    {
        // Another type matches no case and leaves the window as built: the open normal chest, five
        // lit stars and no texts.
        switch (type)
        {
            case StoreEntryType.SpecialChest: Present("chests/normal-open", 3, SingleChestInfo); break;
            case StoreEntryType.EpicChest: Present("chests/epic-open", 5, SingleChestInfo); break;
            case StoreEntryType.BunchOfChests: Present("chests/bunch", 5, ChestBundleInfo); break;
        }
    }

    public void SingleChestInfo() => Describe($"{Draw} cube.");

    public void ChestBundleInfo() =>
        Describe($"{Draw} cube for 10 times. At least 1 <color=purple>Epic</color> cube guaranteed.");

    /// <summary>
    /// The switch binds tighter than the plus, so it selects on the number and the prefix is added
    /// to its result. Three stars give the Epic 10% text, and an unlisted count leaves just
    /// "Probability:".
    /// </summary>
    public void ProbabilityInfo() => probabilityText.Text = "Probability:" + amountOfStars switch
    {
        5 => "<br><color=purple>Epic 90%</color> or Common 10%",
        3 => "<br><color=purple>Epic 10%</color> or Common 90%",
        _ => "",
    };

    public void OkButtonClicked() => Hide();

    protected override float AnimationInTime() => 0.01f;

    protected override float AnimationOutTime() => 0.01f;

    private void Present(string art, int starCount, Action describe)
    {
        (chest.Sprite, amountOfStars) = (Sprite.Load(art), starCount);
        // With 3 stars the last two are darkened, with 5 none. Nothing here lights a star again,
        // so Initialize expects a freshly built window.
        foreach (var star in stars.Skip(starCount)) star.Color = Color.Black.WithAlpha(0.35f);
        describe();
    }

    private void Describe(string description)
    {
        descriptionText.Text = description;
        ProbabilityInfo();
    }
}
