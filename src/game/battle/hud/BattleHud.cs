namespace CrateMarch;

/// <summary>The battle's interface: two rows at the top, the pop-up words, and the corners beside the piece.</summary>
public sealed class BattleHud
{
    private const float UpperRow = -85;
    private const float LowerRow = -222;

    /// <summary>How far the middles of the two lower corners stand from the screen's sides, and the wider one's width.</summary>
    private const float CornerInset = 130, CornerWidth = 230;

    /// <summary>The canvas units at each side of the screen that the lower corners take from the waiting piece.</summary>
    public const float CornerSpan = CornerInset + CornerWidth / 2;

    /// <param name="banners">A screen canvas of its own, over the clouds that the view flies through as the banners pop up.</param>
    public BattleHud(Node root, Node banners)
    {
        // Calms the scenery behind the two rows.
        root.Picture("Shade", "kit/fade", Spot.Across(Anchor.Top, -190, 380))
            .Tinted(Palette.Ink.WithAlpha(0.75f)).KeepsAspect = false;
        root.RoundButton("PauseButton", "icons/pause", Spot.TopLeft(82, UpperRow, 116))
            .OnClick(() => GMgr.Instance.PauseGameClicked());
        LevelText = root.Label("LevelText", "", TextStyles.Title.Sized(48), Spot.TopLeft(234, UpperRow, 164, 80));
        // Both rows keep to the screen's sides, as the top bar does, so a wider screen opens the same gap in the middle of each.
        // The skull, which stands out over its pill's end, lines up with the pause button's edge.
        root.Pill("EnemiesLeft", "icons/skull", Spot.TopLeft(186, LowerRow, 260, 72)).Value.Node.Add<EnemyCounterUI>();
        RageSliders = [RageBar(root), SlimRageBar()];
        UnitCounter(root);

        EquippedCubesPanel = root.Box("EquippedCubes", Spot.BottomLeft(CornerInset, 200, CornerWidth, 346));
        RotateButton = root.RoundButton("RotateButton", "icons/rotate", Spot.BottomRight(-CornerInset, 200, 164))
            .OnClick(() => GMgr.Instance.cubeSpawner.RotateCurrentCube()).Node;
        RotateHint = RotateButton.Box("RotateHint", Spot.Center(8, -100, 180)).Hidden();
        RotateHint.Picture("Hand", "icons/hand", Spot.Fill()).Node.Floating(height: 16, period: 0.8f);

        Combo = PopLabel(root, "Combo", "COMBO!", Palette.Sky.Lighter(0.5f), y: 130);
        FullRage = PopLabel(root, "FullRage", "BONUS ATTACK!", Palette.Coin, y: -20);
        banners.Get<Canvas>().TakesPointer = false;
        BonusBanner = Banner(banners, "BonusBanner", "BONUS LEVEL", "icons/coins", RibbonColor.Gold, Palette.Coin);
        BossBanner = Banner(banners, "BossBanner", "BOSS LEVEL", "icons/skull", RibbonColor.Red, Palette.Alert);
    }

    public Label LevelText { get; }
    public RageSlider[] RageSliders { get; }
    public Node EquippedCubesPanel { get; }
    public Node RotateButton { get; }
    public Node RotateHint { get; }
    public ComboTextUI Combo { get; }
    public ComboTextUI FullRage { get; }
    public BonusLevelUI BonusBanner { get; }
    public BonusLevelUI BossBanner { get; }

    private static RageSlider RageBar(Node root)
    {
        var bar = root.ProgressBar("RageBar", Palette.Coin, Spot.TopRight(-475, LowerRow, 480, 72));
        bar.Label.Style = bar.Label.Style.Sized(46);
        bar.Node.Picture("Icon", "icons/bolt", Spot.Left(4, 0, 92));
        bar.Node.Add<CanvasGroup>();
        return bar.Node.Add(new RageSlider { RageMeterSlider = bar.Fill, RageMeterText = bar.Label });
    }

    private static RageSliderSlim SlimRageBar()
    {
        var root = new Node("SlimRageBar").Add(new Canvas { InWorld = true }).Node;
        root.Rect.Size = new Vector2(2 * GMgr.Width, 1.72f);
        root.Add<CanvasGroup>();

        // The canvas hangs before the merge cubes. Its lower edge lies over the board's frame, where the bar hides nothing.
        var bar = root.ProgressBar("Bar", Palette.Coin, Spot.Across(Anchor.Bottom, 0, 0.4f));
        return root.Add(new RageSliderSlim { RageMeterSlider = bar.Fill });
    }

    private static void UnitCounter(Node root)
    {
        // Of the same outlined capsule as the pills beside it, only tall enough for its two lines.
        var capsule = root.Picture("Units", "kit/pill", Spot.TopRight(-112, LowerRow, 176, 112));
        capsule.SliceScale = 0.9f;
        var plate = capsule.Node;
        plate.Label("Count", "", TextStyles.Number.Sized(40), Spot.Fill(16, 10, 16, 10)).Node.Add<UnitCounterUI>();

        // The count is taken when a piece is placed. Until then it would be the last battle's.
        GMgr.OnLevelLoaded.Listen(plate, () => plate.Scale = 0);
        GMgr.PlayerDoneEvent.Listen(plate, () => plate.TweenScale(1, 0.3f).Ease(Easing.OutBack).OwnedBy(GMgr.LevelScope));
    }

    private static ComboTextUI PopLabel(Node root, string name, string text, Color color, float y) =>
        root.Label(name, text, TextStyles.Title.Sized(130), Spot.Center(0, y, 920, 180)).Tinted(color).Node.Add<ComboTextUI>();

    private static BonusLevelUI Banner(Node root, string name, string text, string icon, RibbonColor ribbon, Color light)
    {
        var banner = root.Box(name, Spot.Center(0, 120, 980, 230));
        banner.Rays("Light", light, Spot.Center(0, 170, 620));
        banner.Picture("Emblem", icon, Spot.Center(0, 200, 260));
        banner.Ribbon("Ribbon", text, Spot.Fill(), ribbon);
        return banner.Add(new BonusLevelUI { Text = banner.Add<CanvasGroup>() });
    }
}
