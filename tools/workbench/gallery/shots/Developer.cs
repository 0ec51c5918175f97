/*
 * Photographs the developer's start dialog, panel, console, cheats and cursor. Panel is the long
 * one: it begins with Launch, because its first pictures come before the game is ready, and then
 * goes on into the menu. The other shots start a game in the usual way.
 */
namespace CrateMarch.Workbench;

/// <summary>What only the game's makers see.</summary>
public static class Developer
{
    [Shot]
    public static void Panel(Studio studio)
    {
        var game = studio.Launch(save => save.AtLevel(5).WithOptions(new LaunchOptions(Dev: true)));
        game.Wait(1);
        studio.Snap("developer-start");
        game.Press("Dev_Increase_Level");
        game.Wait(0.9f);
        studio.Snap("developer-start-level");
        // Takes back the step above, so the game is confirmed at the level of the save.
        game.Press("Dev_Decrease_Level");

        game.Press("DeveloperConfirmButton");
        // The confirmation lets the start-up go on; the panel's buttons are pressed only once the
        // game is ready.
        game.WaitUntil(() => game.IsReady);
        game.Press("DeveloperToggleButton");
        game.Press("Dev_Increase_Level");
        game.Wait(0.9f);
        studio.Snap("developer-panel");

        game.PressKey(Key.O);
        // Logged before the console opens, so that the list has a row of more than one line to
        // show.
        Log.Warning("A warning that is too long for one line goes on in the next, and its row grows to make room for it.");
        game.Press("Dev_Console");
        game.Wait(0.5f);
        studio.Snap("developer-console");
    }

    [Shot]
    public static void Cheats(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithCoins(5000).WithPublisher("debugPanel", true));
        game.Press("AccessButton");
        game.Press("CoinsCheat/MoreButton");
        game.Press("FPSButton");
        // Advances the runtime itself in even frames: 120 of 1/60 second make two seconds at 60
        // frames per second. The 30 frames below make half a second.
        for (int frame = 0; frame < 120; frame++) Runtime.Advance(1.0 / 60);
        studio.Snap("developer-cheats");
        game.Press("AccessButton");
        for (int frame = 0; frame < 30; frame++) Runtime.Advance(1.0 / 60);
        studio.Snap("developer-cheats-shut");
    }

    [Shot]
    public static void LeagueByKey(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(2));
        game.PressKey(Key.C);
        game.Wait(1);
        studio.Snap("developer-league");
    }

    [Shot]
    public static void Cursor(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12));
        game.StartBattle();
        // Built before the piece is held, so the cursor exists when the pointer goes down.
        UIMouseController.Build(UIMgr.Instance.mainCanvas.Node);
        game.HoldPiece(2, 2);
        game.Wait(0.5f);
        studio.Snap("developer-cursor");
    }
}
