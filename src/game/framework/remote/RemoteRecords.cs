namespace CrateMarch;

/// <summary>A record of one switch.</summary>
public abstract record RemoteSwitch : RemoteRecord
{
    public bool IsEnabled { get; init; }
}

/// <summary>Where the interstitial of a won level is shown.</summary>
public sealed record AdPlacementConfig : RemoteRecord
{
    /// <summary>When the end-of-level screen closes, instead of before it opens.</summary>
    public bool AfterLeaderboard { get; init; }
}

/// <summary>Three balancing steps for enemy life and rewards.</summary>
public sealed record BalancingConfig : RemoteRecord
{
    public bool Diff1 { get; init; }
    public bool Diff2 { get; init; }
    public bool Diff3 { get; init; }
}

/// <summary>The button that turns the waiting piece.</summary>
public sealed record RotateCubesConfig : RemoteSwitch;

/// <summary>The store's two unlock bundles.</summary>
public sealed record DiscountOffers : RemoteSwitch;

/// <summary>Leagues and the leaderboard.</summary>
public sealed record LeagueConfig : RemoteSwitch;

/// <summary>Quests, the spin wheel, daily login rewards and offline earnings.</summary>
public sealed record UMFConfig : RemoteSwitch;

/// <summary>Is fetched, but changes nothing.</summary>
public sealed record IAPOfferConfig : RemoteSwitch;

/// <summary>Dearer menu cubes and smaller experience rewards.</summary>
public sealed record HarderDifficulty : RemoteSwitch;

/// <summary>The game's second look.</summary>
public sealed record FaceliftConfig : RemoteSwitch;

/// <summary>Enemies with faces and health bars.</summary>
public sealed record EnemyRedesignConfig : RemoteSwitch;

/// <summary>Game modes, with boss levels, perk lanes and special-enemy chances of their own.</summary>
public sealed record LevelVariationsConfig : RemoteSwitch;

/// <summary>No bosses, a bonus level every fourth level, and the meta fixes withdrawn.</summary>
public sealed record NoBossAndFixes : RemoteSwitch;

/// <summary>Every tab shows as unlocked, for a store's reviewers.</summary>
public sealed record AppReviewConfiguration : RemoteSwitch;

/// <summary>The corrections to the level variations.</summary>
public sealed record LevelVarBugFixConfig : RemoteSwitch;
