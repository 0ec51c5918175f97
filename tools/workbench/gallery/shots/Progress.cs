/*
 * Sets up saves whose quests and experience stand at chosen points and snaps the menu and the
 * dialogs that show them. Most of the state goes in through the save before the game starts, and
 * the dialogs are then opened with the buttons a player would press. Claims are pictured 0.75
 * seconds after the press, while they are under way.
 */
using static CrateMarch.AnimationRewardType;
using static CrateMarch.QuestManager.QuestType;

namespace CrateMarch.Workbench;

/// <summary>Daily quests and experience: the menu's buttons, and both dialogs in each of their states.</summary>
public static class Progress
{
    [Shot]
    public static void Buttons(Studio studio)
    {
        // The quest is complete at 3 of 3 but not marked as claimed. In the saves here the second
        // experience number is 60 times the first, as 12 * 60 = 720.
        var game = studio.Start(save => save.AtLevel(12).WithExperience(12, 720).WithQuest(WinLevels, 3, 3));
        game.Wait(1);
        studio.Snap("progress-buttons");
        ExperienceMgr.Instance.LevelUp();
        game.Wait(1);
        studio.Snap("progress-buttons-level-up");
    }

    [Shot]
    public static void NewQuests(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithQuestsDue());
        // Opened from code, since the animation for new quests is started by a call on the dialog.
        MissionDialog.Open().ShowNewQuestsAnimation();
        game.Wait(2);
        studio.Snap("quests-new");
    }

    [Shot]
    public static void QuestsUnderWay(Studio studio)
    {
        // The four quests cover the states of a row: one in progress, one claimed and two ready.
        // The last is the one claimed below, by a path that starts with its quest type.
        var game = studio.Start(save => save.AtLevel(12).WithCoins(1250)
            .WithQuest(DestroyEnemyCubes, 132, 250, NormalKeys, 1)
            .WithQuest(WinLevels, 4, 4, Gems, 45, claimed: true)
            .WithQuest(CollectGold, 2600, 2600, Gems, 60)
            .WithQuest(MergeXTimes, 15, 15, Coins, 385));
        game.Press("QuestsButton");
        game.Wait(0.6f);
        studio.Snap("quests-under-way");
        game.Press("MergeXTimes/Ready/ClaimButton");
        game.Wait(0.75f);
        studio.Snap("quests-claiming");
    }

    [Shot]
    public static void QuestsDone(Studio studio)
    {
        // All four quests and the first chest are marked as claimed, so nothing is left to
        // collect.
        var game = studio.Start(save => save.AtLevel(12).With("Chest1RewardClaimed", true)
            .WithQuest(CollectGems, 250, 250, claimed: true)
            .WithQuest(WinLevels, 4, 4, Gems, 45, claimed: true)
            .WithQuest(PlaceXCubes, 40, 40, NormalKeys, 1, claimed: true)
            .WithQuest(MergeXTimes, 15, 15, Coins, 385, claimed: true));
        game.Press("QuestsButton");
        game.Wait(0.6f);
        studio.Snap("quests-done");
    }

    [Shot]
    public static void RewardRoad(Studio studio)
    {
        // The flag marks reward 2 as taken, while reward 1 stays open for the press below.
        var game = studio.Start(save => save.AtLevel(12).WithExperience(3, 180).With("exp_reward_claimed2", true));
        game.Press("ExperienceButton");
        game.Wait(1.2f);
        studio.Snap("reward-road");
        game.Press("Reward1/Card");
        game.Wait(0.75f);
        studio.Snap("reward-road-claiming");
    }

    [Shot]
    public static void RewardRoadTop(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithExperience(97, 5820));
        // Range takes a start and a count, so this marks levels 51 to 96, all of that stretch
        // below the current 97. It has to happen before the dialog is opened.
        foreach (int level in Enumerable.Range(51, 46)) PlayerExpRewardEntry.ExpRewardClaimed[level] = true;
        game.Press("ExperienceButton");
        game.Wait(1.2f);
        studio.Snap("reward-road-later-block");
    }
}
