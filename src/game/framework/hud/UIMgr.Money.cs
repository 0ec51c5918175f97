using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

public sealed partial class UIMgr
{
    private const float RollUpDelay = 0.5f;
    private const float RollUpTime = 0.5f;

    /// <summary>Grants a currency and shows it: icons fly from a point of the screen, and its counter rolls up.</summary>
    /// <param name="startXPctPos">A fraction of the screen's width, as the next is of its height.</param>
    /// <param name="addToStorage">
    /// False for an amount that was stored before, as <see cref="StoreBeforeShowing"/> does. The counter counts up to the
    /// stored amount from what it shows, which may be that amount already, and never goes back to count it again.
    /// </param>
    /// <param name="overrideTarget">Where the icons land in place of the currency's own spot.</param>
    public void AddMoney(
        int moneyToAdd, bool animate = true, float startXPctPos = 0.5f, float startYPctPos = 0.5f, bool addToStorage = true,
        AnimationType animationType = AnimationType.coins, Node? overrideTarget = null)
    {
        // Before the credit, whose change event would otherwise show the new amount at once.
        bool shown = animate && moneyToAdd > 0;
        if (shown) RollUp(animationType, addToStorage ? moneyToAdd : 0, RollUpDelay);
        if (addToStorage) Credit(animationType, moneyToAdd);
        if (!shown) return;

        var burst = MenuPool.Instance.Spawn(UICoinsAnimation.Template.Name, mainCanvas.Node);
        (burst.Position, burst.Scale) = (new Vector3(Screen.Width * startXPctPos, Screen.Height * startYPctPos, 0), 1);
        burst.Get<UICoinsAnimation>().Animate(IconCount(animationType, moneyToAdd), animationType, overrideTarget);

        AudioManager.Play(FxType.MONEY_COUNTER, FxPlayMode.SINGLE);
        StartRoutine(VibrationMgr.VibrateContinously(VibrationType.LightImpact, count: 5, delay: 0.2f, initialDelay: 0));
    }

    /// <summary>
    /// Stores a grant that <see cref="AddMoney"/> is to show <paramref name="shownIn"/> seconds later, without storing it again.
    /// Its counter holds what it shows until then, and counts up as the icons fly: the change event would else show the new
    /// amount at once, and leave nothing to count.
    /// </summary>
    public void StoreBeforeShowing(int amount, AnimationType kind, float shownIn)
    {
        if (amount > 0) RollUp(kind, amount, shownIn + RollUpDelay);
        Credit(kind, amount);
    }

    /// <summary>Keys fly one for one; larger sums of anything else are compressed, so that 500 make 50 icons.</summary>
    private static int IconCount(AnimationType kind, int amount) =>
        kind is AnimationType.epickeys or AnimationType.normalkeys || amount < 30
            ? amount
            : (int)(30 + (amount - 30) * 20f / 470);

    private static void Credit(AnimationType kind, int amount)
    {
        switch (kind)
        {
            case AnimationType.coins: Storage.CurrencyMain += amount; break;
            case AnimationType.gems: Storage.CurrencyGem += amount; break;
            case AnimationType.experience: ExperienceMgr.expAmountToNextLevel.Value += amount; break;
            case AnimationType.epickeys: Storage.Meta_EpicChestKeys.Value += amount; break;
            case AnimationType.trophies: Storage.CurrencyTrophies.Value += amount; break;
            case AnimationType.normalkeys: Storage.Meta_SpecialChestKeys.Value += amount; break;
        }
    }

    /// <summary>The counter shows what it showed for a while, and then counts up to the amount with the credit.</summary>
    private void RollUp(AnimationType kind, int credit, float delay)
    {
        var (counter, amount) = kind switch
        {
            AnimationType.coins => (coinsText.Get<CountingLabel>(), coinsText.Get<MoneyCounterUI>().Total),
            AnimationType.gems => (gemsText.Get<CountingLabel>(), gemsText.Get<GemsCounterUI>().Total),
            AnimationType.experience => (ExperienceMgr.Instance.Counter, ExperienceMgr.expAmountToNextLevel.Value),
            _ => (null, 0L),
        };
        counter?.CountUp(amount + credit, delay, RollUpTime);
    }
}
