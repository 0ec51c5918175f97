/*
 * Pins down how stored properties are written to the save and read back. Two tests play a whole
 * game and restart it, so that the values must come back from the saved preferences; the others
 * need only a TestRun and work on Preferences or on properties made on the spot. Keys, stored
 * forms and defaults are compared literally, because changing one would make existing saves read
 * differently.
 */
using System.Text.Json.Nodes;
using Ostrel.PersistenceStorage;

namespace CrateMarch.Tests;

public sealed class StorageTests
{
    [Fact]
    public void ValuesSurviveARestartUnderTheirKeys()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        Storage.CurrencyMain = 5_000_000_000;
        Storage.CurrencyGem = 7;
        Storage.TotalScore.Value = 31;
        Storage.DifficultyLevel.Value = 2.5f;
        Storage.PlayerNickname.Value = "Zoë";
        Storage.SoundEnabled.Value = false;
        Storage.UpdatePreviousRankingCalculationTime();
        // No game step lies between the stamp and this reading, so both are the same moment.
        var stamped = Clock.Now;
        game.Restart();

        var file = JsonNode.Parse(File.ReadAllText(game.Folder.PathOf("preferences.json")))!;
        string[] keys = ["currency_main", "_CurrencyGem", "TotalCubesBroken", "DifficultyLevel", "sound_enabled"];
        // Longs are kept as text, and five billion would not fit an int; a flag is kept as 0 or 1.
        // The keys are spelled out because some differ from the property's name: TotalScore is
        // stored as TotalCubesBroken.
        Assert.Equal(["\"5000000000\"", "\"7\"", "31", "2.5", "0"], keys.Select(key => file[key]!.ToJsonString()));
        Assert.Equal(5_000_000_000, Storage.CurrencyMain);
        Assert.Equal("Zoë", Storage.PlayerNickname.Value);
        Assert.Equal(stamped, Storage.PreviousRankingCalculationTime.Value);
        Assert.False(GameSettings.SoundEnabled);
    }

    [Fact]
    public void TheSaveFormatKeepsItsKeysAndDefaults()
    {
        const string Format = """
            FirstTimeCompletedLevelIndex1=1 sound_enabled=1 vibration_enabled=1 perk_already_chosen_this_round=0
            freeze_all_ad_already_watched=0 CurrentLevelLost=0 BonusTutorialSeen=0 ShowBonusHandTutorial=1
            Meta_SpecialChestKeys=0 Meta_EpicChestKeys=0 currency_trophies=0 league_ranking_seed_index=0
            Player_Nickname=Player Player_Flag_Id=54 currency_main=0 _CurrencyGem=0 level_total=0 BonusLevelTotal=0
            DifficultyLevel=0 RageLevel=0 ConsecutiveLoses=0 level_attempts=0 IncrementalPower_1=0 IncrementalMoney=0
            CubesPurchased=0 TotalCubesBroken=0 CubesDestroyed=0 TutorialEnabled=1 FirstLevelWin=1 Player_Level=1
            ForceSpecialCube=0 MenuFirstTutorialEnabled=1 MenuFirstTutorialState=0 MenuSpecialCubesTutorialEnabled=1
            PreviousAppCameBackTime=0 PreviousRankingCalculationTime=0 LatestSeenTime=0 PreviousLaunchDay=-1
            BeginnersBundlePurchased=0 TodayLoginClaimed=0 ConsecutiveLoginDays=-1 FirstAppLaunch=1 Current_League=0
            """;
        using var run = TestRun.Start();
        var fields = typeof(Storage).GetFields().Where(field => !field.IsLiteral).ToList();
        // Writing each property's own default back puts its key into the store, where the list can
        // be checked against it. The call is dynamic because the fields hold different property
        // types.
        foreach (dynamic property in fields.Select(field => field.GetValue(null)!)) property.Set(property.Get());

        var expected = Format.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var keys = expected.Select(entry => entry.Split('=')[0]);
        // Tries text, then an int, then a float, and ends at 99 for a key that has none of them.
        // No listed default is 99, so a renamed key shows as a mismatch.
        static string Stored(string key) =>
            Preferences.GetString(key, $"{Preferences.GetInt(key, (int)Preferences.GetFloat(key, 99))}");
        Assert.Equal(expected, keys.Select(key => $"{key}={Stored(key)}"));
        // The comparison above goes by the list alone; the count also catches a new field that has
        // no entry there.
        Assert.Equal(expected.Length, fields.Count);
    }

    [Fact]
    public void WhatCannotBeReadFallsBackAndIsLogged()
    {
        using var run = TestRun.Start();
        Preferences.SetString("long", "plenty");
        Preferences.SetString("date", long.MaxValue.ToString());
        Preferences.SetInt("flag", 2);

        // Each kind falls back in its own way: the long gives 0 and not its default of 9, the date
        // gives its default, and a flag of 2 reads as false although its default is true.
        Assert.Equal(0, new LongProperty("long", 9, Bounds<long>.Any).Value);
        Assert.Equal(DateTime.UnixEpoch, new DateTimeProperty("date", DateTime.UnixEpoch).Value);
        Assert.False(new BoolProperty("flag", true).Value);

        // A key that was never written is the first state of every fresh save, and no fault.
        Assert.Equal(DateTime.UnixEpoch, new DateTimeProperty("never", DateTime.UnixEpoch).Value);
        Assert.Equal(2, run.Logged.Count);
    }

    [Fact]
    public void OnlyWritesThroughValueAreAnnounced()
    {
        using var run = TestRun.Start();
        var keys = new IntProperty("keys", 0, Bounds<int>.Any);
        int announced = 0;
        keys.OnValueChanged.Listen(() => announced++);

        // Writing the value that is already there is announced too, which makes two; Increase
        // changes the number without an announcement.
        keys.Value = 0;
        keys.Value = 0;
        keys.Increase(3);
        Assert.Equal((3, 2), (keys.Value, announced));
    }

    [Fact]
    public void DailyItemsRefillPastMidnightButNotOnTheSameDayOfAnotherMonth()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        // Looked up on each call, so that after the restart the item comes from the manager then
        // in place.
        static DailyItemProperty Chest() => OstrelTimeManager.Instance.DailyItem_SpecialChest;
        Chest().Consume(3);
        Assert.Equal(0, Chest().RemainingItems.Value);

        // A month later the chest is still empty, and the timer shows just under twelve hours to
        // midnight. The 12.1 hours added below carry the clock past it, and only then do the items
        // return.
        game.Restart(away: TimeSpan.FromDays(31));
        game.Wait(1.1f);
        Assert.False(Chest().HasRemainingItems);
        Assert.Equal("11<size=28>h</size> 59<size=28>m</size>", Chest().TimerString);

        game.Calendar.Advance(TimeSpan.FromHours(12.1));
        game.Wait(1.1f);
        Assert.True(Chest().HasRemainingItems);
    }
}
