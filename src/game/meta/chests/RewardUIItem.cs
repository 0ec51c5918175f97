/*
 * Builds a reward tile once and refills it for each reward, since tiles come from a pool. The
 * constructor lays out the parts without their content; Initialize fills them and must undo what
 * the last use left behind, such as a stopped glow or a shared name size. SizeNameWith and
 * StopGlowing come later, when the tile takes its place beside others, and hold until the next
 * Initialize.
 */
namespace CrateMarch;

/// <summary>The glowing tile of one reward: its name, its picture, and its amount or level.</summary>
public sealed class RewardUIItem : PoolableObject
{
    [Resource(MenuPool.TARGET_DIR)]
    public static readonly Template<RewardUIItem> Template = new("RewardUIItem", root => root.Add(new RewardUIItem(root)));

    private readonly ParticleSystem glowPS;
    private readonly Image card, backlight, iconImage, countImage;
    private readonly Label nameText, levelCaption, countText;

    private RewardUIItem(Node root)
    {
        poolCount = 1;
        Spot.Sized(194, 198).ApplyTo(root.Rect);
        glowPS = root.AddParticles("Glow", ChestEffects.Halo);
        card = root.Card("Card", CardColor.Blue, Spot.Fill()).Get<Image>();
        card.SliceScale = 0.6f;
        backlight = root.Picture("Backlight", "fx/glow", Spot.Center(0, -4, 220));
        iconImage = root.Picture("Icon", sprite: null, Spot.Center(0, -7, 106));
        nameText = root.Label("Name", "", TextStyles.Number.Sized(29) with { Wrap = true }, Spot.Top(0, -36, 180, 64));
        countImage = root.Picture("Count", "kit/pill", Spot.Bottom(0, 27, 124, 46));
        countImage.SliceScale = 46f / 72;
        var row = countImage.Node;
        levelCaption = row.Label("Caption", "LV", TextStyles.Number.Sized(26), Spot.Left(34, -1, 42, 34)).Tinted(Palette.Coin);
        countText = row.Label("Text", "", TextStyles.Number.Sized(35), Spot.Fill());
        root.Shine(Spot.Fill(10, 10, 10, 46));
    }

    /// <summary>
    /// Null until the first Initialize, and kept after the tile goes back to the pool.
    /// </summary>
    public RewardItem? rewardItem { get; private set; }

    public void Initialize(RewardItem item)
    {
        rewardItem = item;
        (nameText.Text, nameText.Fit) = (item.rewardName, null);
        // The enum's number is the index, so this array and that of the glow colours must follow
        // the order of RewardType.
        iconImage.Sprite = Const.Sprites.openChestRewardSprites[(int)item.rewardType];
        card.Sprite = Sprite.Load($"kit/card-{CardOf(item.rewardType)}");
        countImage.Node.Active = true;
        countText.Text = item.rewardType is RewardType.COINS or RewardType.GEMS ? $"x{item.rewardCount}" : $"{item.rewardCount}";
        // Only a cube has LV before its number, so its text's left inset grows from 10 to 52 to
        // clear the caption.
        levelCaption.Node.Active = item.IsCube;
        Spot.Fill(item.IsCube ? 52 : 10, 2, 10, 2).ApplyTo(countText.Node.Rect);
        SetGlowColor(item.rewardType);
    }

    /// <summary>Sets its name no larger than the others that share <paramref name="names"/>.</summary>
    public void SizeNameWith(TextFit names) => nameText.Fit = names;

    /// <summary>Among other tiles its rays would lie across its neighbours.</summary>
    public void StopGlowing() => glowPS.Node.Active = false;

    /// <summary>
    /// A tween left running would go on changing a tile that waits in the pool or serves its next
    /// reward.
    /// </summary>
    public override void OnDespawned() => Node.KillTweens();

    private static string CardOf(RewardType type) => type switch
    {
        RewardType.CUBE_NORMAL => "green",
        RewardType.COINS => "orange",
        RewardType.GEMS => "pink",
        _ => "gold",
    };

    private void SetGlowColor(RewardType type)
    {
        glowPS.StartColor = Const.Colors.RewardUIItemsGlowColor[(int)type];
        backlight.Color = glowPS.StartColor.Lighter(0.55f);
        glowPS.Node.Active = true;
        // Particles in the previous reward's colour go before the new ones start.
        glowPS.Clear();
        glowPS.Play();
    }
}
