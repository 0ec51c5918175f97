/*
 * Starts games at levels 1, 6, 17 and 113 with the league or look switch set, and snaps the tab
 * bar as it stands in each. Level and switches together decide the state of the tabs, so a change
 * to either changes what a picture shows.
 */
namespace CrateMarch.Workbench;

/// <summary>The tab bar in each of its states, the cube collection, and the ten-level strip.</summary>
public static class Tabs
{
    [Shot]
    public static void Locked(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(1).WithSwitch("LeagueConfig"));
        game.Press("ShopButton");
        game.Wait(0.5f);
        studio.Snap("tabs-locked");

        // A new game, as both the level and the league switch differ from the first.
        studio.Start(save => save.AtLevel(6).WithSwitch("LeagueConfig", on: false)).Wait(0.5f);
        studio.Snap("tabs-coming-soon");
    }

    [Shot]
    public static void Open(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(17).WithSwitch("LeagueConfig").WithFullBoard().WithCoins(500).WithGems(300));
        game.Press("BuyButton");
        game.Wait(3);
        studio.Snap("tabs-marks");
        // Each name serves twice: "Shop" presses ShopButton and gives the picture tabs-shop.
        foreach (string tab in new[] { "Shop", "Cubes", "Backpack", "Leaderboard" })
        {
            game.Press($"{tab}Button");
            game.Wait(1.5f);
            studio.Snap($"tabs-{tab.ToLowerInvariant()}");
        }
    }

    [Shot]
    public static void LateGame(Studio studio)
    {
        // A level above 99 tests whether three digits fit the strip.
        var game = studio.Start(save => save.AtLevel(113).WithSwitch("FaceliftConfig"));
        game.Wait(3);
        studio.Snap("tabs-strip-three-digits");
        game.Press("CubesButton");
        game.Wait(0.5f);
        studio.Snap("tabs-cubes-facelift");
    }
}
