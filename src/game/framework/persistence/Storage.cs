using static CrateMarch.StoredLimits;

namespace CrateMarch;

/// <summary>The game's own stored values. The keys are the save format: their mixed styles have to stay as they are.</summary>
public static partial class Storage
{
    public static readonly BoolProperty FirstTimeCompletedLevelIndex1 = new("FirstTimeCompletedLevelIndex1", true);
    public static readonly BoolProperty SoundEnabled = new("sound_enabled", true);
    public static readonly BoolProperty VibrationEnabled = new("vibration_enabled", true);
    public static readonly BoolProperty PerkAlreadyChosenThisRound = new("perk_already_chosen_this_round", false);
    public static readonly BoolProperty FreezeAllAdAlreadyWatched = new("freeze_all_ad_already_watched", false);
    public static readonly BoolProperty CurrentLevelLost = new("CurrentLevelLost", false);
    public static readonly BoolProperty BonusTutorialSeen = new("BonusTutorialSeen", false);
    public static readonly BoolProperty ShowBonusHandTutorial = new("ShowBonusHandTutorial", true);

    public static readonly IntProperty Meta_SpecialChestKeys = new("Meta_SpecialChestKeys", 0, Items);
    public static readonly IntProperty Meta_EpicChestKeys = new("Meta_EpicChestKeys", 0, Items);
    public static readonly IntProperty CurrencyTrophies = new("currency_trophies", 0, Bounds.Of(-MostItems, MostItems));
    public static readonly IntProperty LeagueRankingSeedIndex = new("league_ranking_seed_index", 0, Items);

    public static readonly StringProperty PlayerNickname = new("Player_Nickname", "Player");

    /// <summary>Only looked up: a number that names no flag shows none.</summary>
    public static readonly IntProperty PlayerFlagId = new("Player_Flag_Id", 54, Bounds<int>.Any);

    public static readonly LongProperty _CurrencyMain = new("currency_main", 0, Money);
    public static readonly LongProperty _CurrencyGem = new("_CurrencyGem", 0, Money);

    /// <summary>The level counter: levels won, and so the index of the level being played.</summary>
    public static readonly IntProperty LevelTotal = new("level_total", 0, Levels);

    /// <summary>Kept in the format, as is <see cref="RageLevel"/>, but nothing reads it.</summary>
    public static readonly IntProperty BonusLevelTotal = new("BonusLevelTotal", 0, Bounds<int>.Any);

    /// <summary>Rises by 5 with every win and falls with every loss. Past a hundred or so it changes nothing more.</summary>
    public static readonly FloatProperty DifficultyLevel = new("DifficultyLevel", 0, Bounds.Of(0f, MostItems));
    public static readonly FloatProperty RageLevel = new("RageLevel", 0, Bounds<float>.Any);

    /// <summary>Makes the pieces kinder and the rage meter faster, up to the count past which nothing changes.</summary>
    public static readonly IntProperty ConsecutiveLoses = new("ConsecutiveLoses", 0, Bounds.Of(0, GMgr.MostLossesInARow));
    public static readonly IntProperty LevelAttempts = new("level_attempts", 0, Items);

    public static readonly IntProperty IncrementalPower_1 = new("IncrementalPower_1", 0, Power);
    public static readonly IntProperty IncrementalMoney = new("IncrementalMoney", 0, Bounds.Of(0, MostUpgrades));
    public static readonly IntProperty CubesPurchased = new("CubesPurchased", 0, Levels);
    public static readonly IntProperty TotalScore = new("TotalCubesBroken", 0, Items);
    public static readonly IntProperty CubesDestroyed = new("CubesDestroyed", 0, Items);

    public static readonly BoolProperty TutorialEnabled = new("TutorialEnabled", true);
    public static readonly BoolProperty FirstLevelWin = new("FirstLevelWin", true);
    public static readonly IntProperty PlayerLevel = new("Player_Level", 1, Bounds.Of(1, MostLevels));
    public static readonly BoolProperty ForceSpecialCube = new("ForceSpecialCube", false);
    public static readonly BoolProperty MenuFirstTutorialEnabled = new("MenuFirstTutorialEnabled", true);
    public static readonly IntProperty MenuFirstTutorialState =
        new("MenuFirstTutorialState", 0, Bounds.Of(0, MenuTutorialFirst.LastStep));
    public static readonly BoolProperty MenuSpecialCubesTutorialEnabled = new("MenuSpecialCubesTutorialEnabled", true);

    public static readonly DateTimeProperty PreviousAppCameBackTime = new("PreviousAppCameBackTime", DateTime.MinValue);
    public static readonly DateTimeProperty PreviousRankingCalculationTime = new("PreviousRankingCalculationTime", DateTime.MinValue);

    /// <summary>The device's latest local time that the game has seen: the game clock does not run back behind it.</summary>
    public static readonly DateTimeProperty LatestSeenTime = new("LatestSeenTime", DateTime.MinValue);

    /// <summary>A day of the month, only compared with today's: any other number means another day.</summary>
    public static readonly IntProperty PreviousLaunchDay = new("PreviousLaunchDay", -1, Bounds<int>.Any);
    public static readonly BoolProperty BeginnersBundlePurchased = new("BeginnersBundlePurchased", false);
    public static readonly BoolProperty TodayLoginClaimed = new("TodayLoginClaimed", false);
    public static readonly IntProperty LoginDays = new("ConsecutiveLoginDays", -1, Bounds.Of(-1, GMgr.StreakLength - 1));
    public static readonly BoolProperty FirstAppLaunch = new("FirstAppLaunch", true);

    /// <summary>Brought within the league classes where it is read, since their number is content.</summary>
    public static readonly IntProperty CurrentLeagueIndex = new("Current_League", 0, Bounds<int>.Any);
}
