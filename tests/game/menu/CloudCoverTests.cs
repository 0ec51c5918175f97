namespace CrateMarch.Tests;

public sealed class CloudCoverTests
{
    /// <summary>
    /// The camp's land ends in a straight line against the level's place, which the flight must not show, on any screen
    /// that a window gives: 1080×1188 is a 1000×1100 window's, and 1080×1081, a window's just taller than wide, the widest.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1080, 2400, true)]
    [InlineData(1080, 1440, false)]
    [InlineData(1536, 2048, false)]
    [InlineData(1080, 1188, false)]
    [InlineData(1080, 1081, true)]
    public void CloudsCoverTheFlightToTheBattleWheneverTheCampsEdgeIsInView(int screenWidth, int screenHeight, bool faceLift)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(25).WithScreen(screenWidth, screenHeight).WithSwitch("FaceliftConfig", faceLift));
        var cover = game.Shown("Clouds").Single().Get<CloudCover>();
        game.Wait(1);
        game.Press("BattleButton");

        int passed = 0;
        for (int step = 1; step <= Clock.StepsPerSecond; step++)
        {
            game.Step();
            if (!EdgeInView()) continue;
            passed++;
            Assert.True(cover.IsClosed, $"the camp's edge is seen {step} steps into the flight");
            var bare = BarePoint(cover);
            Assert.True(bare is null, $"the clouds leave {bare} bare {step} steps into the flight");
        }
        Assert.True(passed > 0, "the flight never passes the camp's edge");
        Assert.False(cover.Clouds.Active);
    }

    /// <summary>The banner of a bonus or a boss level pops up as the battle starts, while the clouds are closed.</summary>
    [Theory]
    [InlineData(11, "BonusBanner")]
    [InlineData(15, "BossBanner")]
    public void TheLevelsBannerIsSeenOverTheClosedClouds(int level, string name)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        var cover = game.Shown("Clouds").Single().Get<CloudCover>();
        game.Wait(1);
        game.Press("BattleButton");
        game.WaitUntil(() => cover.IsClosed);

        var banner = game.Shown(name).Single();
        Assert.True(banner.Scale > 0, "the banner is not growing yet");
        Assert.True(banner.FindInParents<Canvas>()!.SortingOrder > cover.Node.Get<Canvas>().SortingOrder, "the clouds hide it");
    }

    /// <summary>
    /// Every level is loaded behind the loading screen, the menu over it: the view must be back in the camp by the time the
    /// screen lifts, and not fly back to it over the camp's edge, after a restart as after a won level's finish.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheViewIsBackInTheCampBeforeTheLoadingScreenLifts(bool won)
    {
        using var game = TestGame.Start(save => save.AtLevel(25));
        game.StartBattle();
        if (won)
        {
            game.WinLevel();
            game.Press("NoThanksButton");
        }
        else
        {
            GMgr.Instance.RestartLevel();
        }
        game.WaitUntil(() => GMgr.Instance.IsLoading);
        game.WaitUntil(() => !GMgr.Instance.IsLoading);

        var overlay = Loading.Instance.canvasGroup;
        for (int step = 0; step < Clock.StepsPerSecond; step++)
        {
            bool covered = overlay.Node.Active && overlay.Alpha == 1;
            Assert.False(!covered && EdgeInView(), $"the camp's edge is seen {step} steps after the load");
            game.Step();
        }
    }

    /// <summary>A point of the screen, on a grid finer than any gap that matters, that no picture of the clouds covers.</summary>
    private static Vector2? BarePoint(CloudCover cover)
    {
        const int Samples = 60;
        Box2[] drawn =
        [
            .. cover.Clouds.Subtree()
                .Where(node => node.ActiveInScene && node.Find<Image>() is not null)
                .Select(node => node.Rect.WorldBounds),
        ];
        for (int x = 0; x <= Samples; x++)
        {
            for (int y = 0; y <= Samples; y++)
            {
                var point = Screen.Size * new Vector2(x, y) / Samples;
                if (!drawn.Any(box => box.Contains(point))) return point;
            }
        }
        return null;
    }

    /// <summary>Any point of the edge, on the ground or as high as the props that stand beside it.</summary>
    private static bool EdgeInView()
    {
        var camera = Camera.Main!;
        for (float x = -MenuCamp.LandSide; x <= MenuCamp.LandSide; x += 0.5f)
        {
            foreach (float height in (float[])[0, 3])
            {
                var point = new Vector3(MenuCamp.Middle.X + x, height, MenuCamp.FarEdge);
                var pixel = camera.WorldToScreen(point);
                bool ahead = Vector3.Dot(point - camera.Position, camera.Node.Forward) > 0;
                if (ahead && pixel.X > 0 && pixel.Y > 0 && pixel.X < Screen.Width && pixel.Y < Screen.Height) return true;
            }
        }
        return false;
    }
}
