namespace CrateMarch;

/// <summary>The look of the <see cref="BottomPanel"/>.</summary>
public static class TabBar
{
    // Four narrow tabs and the current one fill a phone's width.
    private const float NarrowWidth = 198, WideWidth = 288;

    /// <summary>How far a tab's plate reaches below the screen, so that it has no lower edge even when it is raised.</summary>
    private const float Root = 90;

    /// <summary>The wrapper has one child, so that the battle and a tutorial can each hide the bar for itself.</summary>
    public static BottomPanel Build(Node canvas, Backpack backpack)
    {
        var wrapper = canvas.Box("TabBar", Spot.Across(Anchor.Bottom, Kit.TabBarHeight / 2, Kit.TabBarHeight));
        var bar = wrapper.Picture("Bar", "kit/tab-bar", Spot.Fill(0, -2, 0, 0));
        bar.CatchesPointer = true;
        var row = bar.Node.Row("Tabs", Spot.Fill(0, 22, 0, 0), spacing: 0);
        return new BottomPanel
        {
            ShopButton = Tab(row, ButtonType.Shop, "Shop", "icons/shop"),
            CubesButton = Tab(row, ButtonType.Cubes, "Cubes", "icons/cubes"),
            MainButton = Tab(row, ButtonType.Main, "Battle", "icons/battle"),
            BackpackButton = Tab(row, ButtonType.Backpack, "Backpack", "icons/backpack"),
            LeaderboardButton = Tab(row, ButtonType.Leaderboard, "Leaderboard", "icons/league"),
            InactiveSprite = Sprite.Load("kit/tab"),
            ActiveSprite = Sprite.Load("kit/tab-active"),
            InactiveWidth = NarrowWidth,
            ActiveWidth = WideWidth,
            Backpack = backpack,
            wrapper = wrapper,
        };
    }

    private static BottomPanelButton Tab(Node row, ButtonType type, string title, string art)
    {
        var button = row.Box($"{type}Button", Spot.Sized(NarrowWidth, Kit.TabBarHeight - 20)).AsButton();
        var plate = button.Node.Box("Socket", Spot.Fill(2, 0, 2, -Root)).Picture("Plate", "kit/tab", Spot.Fill());
        var face = button.ScaleCustomObject = plate.Node.Box("Face", Spot.Fill(0, 0, 0, Root));
        var titleSpot = Spot.Across(Anchor.Bottom, 30, 44, margin: 14);
        var titleStyle = TextStyles.Number.Sized(36);

        var locked = face.Box("Locked", Spot.Fill()).Hidden();
        locked.Picture("Icon", art, Spot.Center(0, 20, 100)).Tinted(Palette.Panel.Lighter(0.55f).WithAlpha(0.6f));
        locked.Picture("Lock", "icons/lock", Spot.Center(30, 4, 72));

        // The holder's middle is the icon's foot, so it grows upwards, out of the bar.
        var open = face.Box("Unlocked", Spot.Fill());
        var tab = button.Node.Add(new BottomPanelButton
        {
            ButtonType = type,
            _bgImage = plate,
            wrapperLocked = locked,
            wrapperUnlocked = open,
            Icon = open.Box("Holder", Spot.Center(0, -28, 0)).Picture("Icon", art, Spot.Center(0, 48, 108)).Node,
            TitleLocked = locked.Label("Title", "", titleStyle, titleSpot).Tinted(Palette.Panel.Lighter(0.65f)),
            TitleUnlocked = open.Label("Title", title, titleStyle, titleSpot),
            _exclamationMark = face.Box("Corner", Spot.Fill(16)).AttentionDot("ExclamationMark"),
        });
        button.OnClick(tab.OnClick);
        return tab;
    }
}
