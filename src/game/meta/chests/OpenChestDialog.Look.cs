namespace CrateMarch;

// The dialog's pictures, and how they move aside for the tiles.
public sealed partial class OpenChestDialog
{
    /// <summary>The tiles are dealt from here, which is the mouth of the chest once it has made room.</summary>
    private const float TilesY = -350;
    private const float TilesScale = 1.48f;
    private const float ButtonY = -790;

    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(root => new OpenChestDialog(root));

    private static readonly Colours Normal = new(Color.Hex(0x1F3CB4), Color.Hex(0x3FC4FF), Color.Hex(0x8FE4FF));
    private static readonly Colours Epic = new(Color.Hex(0x4A1A9E), Color.Hex(0xE256F5), Color.Hex(0xFFC2F2));

    private readonly Image bg, glow, star;
    private readonly Label title;
    private readonly Node rewardsPanelTransform, openButton, continueButton, claimButton;
    private readonly Label rewardsLeft;
    private readonly ChestStage stage;
    private readonly ParticleSystem StarsEntryPS;

    private OpenChestDialog(Node root)
    {
        bg = root.Blocker("Background", Spot.Fill());
        bg.IsOpaque = true;
        var light = root.Rays("Light", Color.White, Spot.Center(0, 0, 2300));
        (glow, star) = (light.Children[0].Get<Image>(), light.Children[1].Get<Image>());
        root.Sparkles(new Vector2(1000, 1600));

        stage = ChestStage.Build(root, Spot.Center(0, -250, 0));
        rewardsLeft = stage.Node.Picture("RewardsLeft", "kit/badge", Spot.Center(370, 90, 170))
            .Node.Label("Count", "", TextStyles.Title.Sized(70), Spot.Fill(28));

        rewardsPanelTransform = root.Box("Rewards", Spot.Center(0, TilesY, 0));
        rewardsPanelTransform.Scale = TilesScale;
        StarsEntryPS = rewardsPanelTransform.AddParticles("Stars", ChestEffects.RisingStars);
        title = root.Ribbon("Header", "", Spot.Center(0, 850, 780, 160), RibbonColor.Gold);

        openButton = Button("OpenButton", "OPEN", OnOpenButtonClicked);
        continueButton = Button("ContinueButton", "CONTINUE", OnContinueButtonClicked);
        claimButton = Button("ClaimButton", "CLAIM", OnClaimButtonClicked);

        Node Button(string name, string text, Action click)
        {
            var holder = root.Box($"{name}Holder", Spot.Center(0, ButtonY, 500, 160));
            holder.Button(name, text, ButtonColor.Green, Spot.Fill()).Inviting().OnClick(click);
            return holder;
        }
    }

    private static void Offer(Node button)
    {
        (button.Active, button.Scale) = (true, 0.6f);
        button.TweenScale(1, 0.15f).Ease(Easing.OutBack);
    }

    private void Dress()
    {
        bool isNormal = chestType == ChestType.NORMAL_CHEST;
        (bg.Color, glow.Color, star.Color) = isNormal ? Normal : Epic;
        star.SetAlpha(0.3f);
        title.Text = RewardManager.GetRewardName(isNormal ? RewardType.NORMAL_CHEST : RewardType.EPIC_CHEST);
        ShowRewardsLeft();
    }

    private void ShowRewardsLeft()
    {
        int left = rewards.Count - spawnedRewards.Count;
        rewardsLeft.Text = $"{left}";
        rewardsLeft.Node.Parent!.Active = left > 0 && rewards.Count > 1;
    }

    /// <summary>The shut chest has the screen to itself. As it first rattles, it sinks to leave the upper half free.</summary>
    private void MakeRoomForTiles(Sequence opening) => opening
        .At(0.1f, stage.Node.TweenAnchoredY(-490, 0.6f).Ease(Easing.InOutSine))
        .At(0.1f, stage.Node.TweenScale(0.66f, 0.6f).Ease(Easing.InOutSine));

    /// <summary>The grid is fitted to the screen as a whole.</summary>
    private void FrameSummary(Sequence summary, IReadOnlyList<Vector3> places)
    {
        var middle = (places.Aggregate(Vector3.Min) + places.Aggregate(Vector3.Max)).XY() / 2;
        float scale = places.Count switch { < 3 => 2.3f, 3 => 1.72f, <= 8 => 1.32f, _ => 1.26f };

        // Three rows are kept a little smaller and lower, so that they stand clear of the ribbon as well as of the lid.
        float height = places.Count > 8 ? 330 : 350;
        summary.At(0, rewardsPanelTransform.TweenScale(scale, 0.3f))
            .At(0, rewardsPanelTransform.TweenAnchored(new Vector2(0, height) - middle * scale, 0.3f));

        // A third row reaches down to where the lid stands.
        if (places.Count > 8) summary.At(0, stage.Node.TweenScale(0.56f, 0.3f)).At(0, stage.Node.TweenAnchoredY(-520, 0.3f));
    }

    private readonly record struct Colours(Color Background, Color Glow, Color Star);
}
