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
        var stamped = Clock.Now;
        game.Restart();

        var file = JsonNode.Parse(File.ReadAllText(game.Folder.PathOf("preferences.json")))!;
        string[] keys = ["currency_main", "_CurrencyGem", "TotalCubesBroken", "DifficultyLevel", "sound_enabled"];
        Assert.Equal(["\"5000000000\"", "\"7\"", "31", "2.5", "0"], keys.Select(key => file[key]!.ToJsonString()));
        Assert.Equal(5_000_000_000, Storage.CurrencyMain);
        Assert.Equal("Zoë", Storage.PlayerNickname.Value);
        Assert.Equal(stamped, Storage.PreviousRankingCalculationTime.Value);
        Assert.False(GameSettings.SoundEnabled);
    }

    [Fact]
    public void WhatCannotBeReadFallsBackAndIsLogged()
    {
        using var run = TestRun.Start();
        Preferences.SetString("long", "plenty");
        Preferences.SetString("date", long.MaxValue.ToString());
        Preferences.SetInt("flag", 2);

        Assert.Equal(0, new LongProperty("long", 9).Value);
        Assert.Equal(DateTime.UnixEpoch, new DateTimeProperty("date", DateTime.UnixEpoch).Value);
        Assert.False(new BoolProperty("flag", true).Value);
        Assert.Equal(2, run.Logged.Count);
    }

    [Fact]
    public void OnlyWritesThroughValueAreAnnounced()
    {
        using var run = TestRun.Start();
        var keys = new IntProperty("keys", 0);
        int announced = 0;
        keys.OnValueChanged.Listen(() => announced++);

        keys.Value = 0;
        keys.Value = 0;
        keys.Increase(3);
        Assert.Equal((3, 2), (keys.Value, announced));
    }

    [Fact]
    public void DailyItemsRefillPastMidnightButNotOnTheSameDayOfAnotherMonth()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        static DailyItemProperty Chest() => OstrelTimeManager.Instance.DailyItem_SpecialChest;
        Chest().Consume(3);
        Assert.Equal(0, Chest().RemainingItems.Value);

        game.Restart(away: TimeSpan.FromDays(31));
        game.Wait(1.1f);
        Assert.False(Chest().HasRemainingItems);
        Assert.Equal("11<size=28>h</size> 59<size=28>m</size>", Chest().TimerString);

        game.Calendar.Advance(TimeSpan.FromHours(12.1));
        game.Wait(1.1f);
        Assert.True(Chest().HasRemainingItems);
    }
}
