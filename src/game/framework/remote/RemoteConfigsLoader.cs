/*
 * Keeps the remote switches in static properties, which can be read without an instance. Each
 * starts as a default record, and InitializeABTest replaces them one by one with what the Sdk
 * returns. The component itself is kept single: the first one claims the static instance and
 * survives scene changes, and a later one destroys its node.
 */
namespace CrateMarch;

/// <summary>The remote switches of this run. They are read once, as loading ends; until then every one is false.</summary>
public sealed class RemoteConfigsLoader : Component
{
    private static RemoteConfigsLoader? instance;

    /// <summary>
    /// A new record needs a property here and a line in InitializeABTest, without which it stays at
    /// its defaults. RecordTypes finds it through the public property.
    /// </summary>
    public static AdPlacementConfig AdPlacementConfig { get; private set; } = new();
    public static RotateCubesConfig RotateCubesConfig { get; private set; } = new();
    public static DiscountOffers DiscountOffersConfig { get; private set; } = new();
    public static LeagueConfig LeagueConfig { get; private set; } = new();
    public static UMFConfig UMFConfig { get; private set; } = new();
    public static IAPOfferConfig IAPOfferConfig { get; private set; } = new();
    public static HarderDifficulty HarderDifficulty { get; private set; } = new();
    public static FaceliftConfig FaceliftConfig { get; private set; } = new();
    public static EnemyRedesignConfig EnemyRedesignConfig { get; private set; } = new();
    public static LevelVariationsConfig LevelVariationsConfig { get; private set; } = new();
    public static NoBossAndFixes NoBossAndFixes { get; private set; } = new();
    public static BalancingConfig BalancingConfig { get; private set; } = new();
    public static AppReviewConfiguration appReviewConfiguration { get; private set; } = new();
    public static LevelVarBugFixConfig LevelVarBugFixConfig { get; private set; } = new();

    /// <summary>
    /// Searches the stage only when no living instance is known, and remembers the find, so it can
    /// answer before Created has run. The loader has to be on the stage: a null from the search
    /// would be passed on.
    /// </summary>
    public static RemoteConfigsLoader Instance => instance.Exists() ? instance : instance = Stage.Find<RemoteConfigsLoader>()!;

    /// <summary>The classes of the records above.</summary>
    public static IEnumerable<Type> RecordTypes => typeof(RemoteConfigsLoader).GetProperties()
        .Select(property => property.PropertyType)
        .Where(type => type.IsSubclassOf(typeof(RemoteRecord)));

    /// <summary>
    /// Swaps whole records instead of filling in the old ones, so code that kept a reference from
    /// before this call goes on seeing the old switches.
    /// </summary>
    public void InitializeABTest()
    {
        AdPlacementConfig = Sdk.GetRemoteConfig<AdPlacementConfig>();
        appReviewConfiguration = Sdk.GetRemoteConfig<AppReviewConfiguration>();
        RotateCubesConfig = Sdk.GetRemoteConfig<RotateCubesConfig>();
        LeagueConfig = Sdk.GetRemoteConfig<LeagueConfig>();
        UMFConfig = Sdk.GetRemoteConfig<UMFConfig>();
        IAPOfferConfig = Sdk.GetRemoteConfig<IAPOfferConfig>();
        HarderDifficulty = Sdk.GetRemoteConfig<HarderDifficulty>();
        NoBossAndFixes = Sdk.GetRemoteConfig<NoBossAndFixes>();
        FaceliftConfig = Sdk.GetRemoteConfig<FaceliftConfig>();
        EnemyRedesignConfig = Sdk.GetRemoteConfig<EnemyRedesignConfig>();
        LevelVariationsConfig = Sdk.GetRemoteConfig<LevelVariationsConfig>();
        BalancingConfig = Sdk.GetRemoteConfig<BalancingConfig>();
        DiscountOffersConfig = Sdk.GetRemoteConfig<DiscountOffers>();
        LevelVarBugFixConfig = Sdk.GetRemoteConfig<LevelVarBugFixConfig>();
    }

    protected override void Created()
    {
        // The Instance getter may already have stored this very component, which is why the next
        // line compares with this instead of being an else.
        if (!instance.Exists()) instance = this;
        if (instance == this) Node.KeepAcrossScenes();
        else Node.Destroy();
    }
}
