/*
 * Photographs chest openings and wheel spins as series of moments in a running game. SnapAfter
 * waits and then takes the picture, so its times are steps from the previous picture and not times
 * since the start. Changing one wait therefore shifts each later moment of the same series.
 */
namespace CrateMarch.Workbench;

/// <summary>The opening of both chests, and a spin of the wheel.</summary>
public static class Chests
{
    [Shot]
    public static void OneChest(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithEquipment(6));
        RewardManager.OpenChests(ChestType.NORMAL_CHEST, 1);
        // The first three pictures come 0.22, 0.42 and 1.42 seconds after the chest was ordered.
        SnapAfter(studio, game, 0.22f, "chest-1-drop");
        SnapAfter(studio, game, 0.2f, "chest-2-landing");
        SnapAfter(studio, game, 1, "chest-3-shut");
        game.Press("OpenButton");
        SnapAfter(studio, game, 0.4f, "chest-4-rattle");
        SnapAfter(studio, game, 0.28f, "chest-5-burst");
        SnapAfter(studio, game, 0.4f, "chest-6-tile");
        SnapAfter(studio, game, 2.5f, "chest-7-claim");
    }

    [Shot]
    public static void Batches(Studio studio)
    {
        foreach (var (type, count, faceLift) in new[]
        {
            (ChestType.NORMAL_CHEST, 10, false), (ChestType.EPIC_CHEST, 3, false), (ChestType.EPIC_CHEST, 6, true),
        })
        {
            // Gives "chests-10", "chests-3" and "chests-6-facelift". The count tells the two epic
            // batches apart.
            string name = $"chests-{count}{(faceLift ? "-facelift" : "")}";
            var game = studio.Start(save => save.AtLevel(46).WithEquipment(36).WithSwitch("FaceliftConfig", faceLift));
            RewardManager.OpenChests(type, count);
            SnapAfter(studio, game, 1.5f, $"{name}-1-shut");
            game.Press("OpenButton");
            SnapAfter(studio, game, 1.9f, $"{name}-2-tile");
            // One press for each chest of the batch, so the summary is reached only if the presses
            // match the count.
            for (int i = 0; i < count; i++) game.Press("ContinueButton");
            SnapAfter(studio, game, 2.5f, $"{name}-3-summary");
        }
    }

    [Shot]
    public static void Wheel(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithCoins(1250).WithGems(320));
        SnapAfter(studio, game, 0.5f, "wheel-0-button");
        game.OpenWheel();
        SnapAfter(studio, game, 1, "wheel-1-free");
        game.Press("FreeSpinButton");
        SnapAfter(studio, game, 1.1f, "wheel-2-spinning");
        game.Press("StopButton");
        // Waits for the prize itself, so the shot does not depend on how long the wheel takes to
        // stop.
        game.WaitUntil(() => game.IsShown("Prize"));
        SnapAfter(studio, game, 0.9f, "wheel-3-prize");

        // Ends the first game and begins a new one, so the spin above has no effect on these
        // pictures.
        game = studio.Start(save => save.AtLevel(18).WithGems(320).WithSwitch("FaceliftConfig"));
        // Has to come before the wheel opens, so that it shows the paid spin instead of the free
        // one.
        game.UseUpDailySpins();
        SnapAfter(studio, game, 0.5f, "wheel-4-button-used-facelift");
        game.OpenWheel();
        SnapAfter(studio, game, 1, "wheel-5-paid-facelift");
    }

    private static void SnapAfter(Studio studio, TestGame game, float seconds, string name)
    {
        game.Wait(seconds);
        studio.Snap(name);
    }
}
