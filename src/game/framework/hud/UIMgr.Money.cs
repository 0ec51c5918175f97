using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

public sealed partial class UIMgr
{
    /// <summary>Grants a currency and shows it: icons fly from a point of the screen, and its counter rolls up.</summary>
    /// <param name="startXPctPos">A fraction of the screen's width, as the next is of its height.</param>
    /// <param name="overrideTarget">Where the icons land in place of the currency's own spot.</param>
    public void AddMoney(
        int moneyToAdd, bool animate = true, float startXPctPos = 0.5f, float startYPctPos = 0.5f, bool addToStorage = true,
        AnimationType animationType = AnimationType.coins, Node? overrideTarget = null)
    {
        if (addToStorage) Credit(animationType, moneyToAdd);
        if (moneyToAdd <= 0 || !animate) return;
        RollUp(animationType, moneyToAdd);

        var burst = MenuPool.Instance.Spawn(UICoinsAnimation.Template.Name, mainCanvas.Node);
        (burst.Position, burst.Scale) = (new Vector3(Screen.Width * startXPctPos, Screen.Height * startYPctPos, 0), 1);
        burst.Get<UICoinsAnimation>().Animate(IconCount(animationType, moneyToAdd), animationType, overrideTarget);

        AudioManager.Play(FxType.MONEY_COUNTER, FxPlayMode.SINGLE);
        StartRoutine(VibrationMgr.VibrateContinously(VibrationType.LightImpact, count: 5, delay: 0.2f, initialDelay: 0));
    }

    /// <summary>A routine that rolls a counter up after a delay.</summary>
    /// <param name="experienceAnimationType">The experience bar fills along, and a level-up waits for the end.</param>
    public static IEnumerator<Wait> MoneyCounter(
        long startMoneyValue, long endMoneyValue, Label text, float duration, float delay, string preString = "",
        bool experienceAnimationType = false)
    {
        yield return Wait.Seconds(delay);
        using var count = MathUtils.Count(startMoneyValue, endMoneyValue, duration, Show);
        while (count.MoveNext()) yield return count.Current;
        if (experienceAnimationType) ExperienceMgr.Instance.UpdateSliderFillValue();

        void Show(long value)
        {
            string amount = preString + MathUtils.FormatNumber(value);
            if (experienceAnimationType) ExperienceMgr.Instance.ShowProgress(value, amount);
            else text.Text = amount;
        }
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

    private void RollUp(AnimationType kind, int amount)
    {
        bool isExperience = kind == AnimationType.experience;
        if (kind == AnimationType.coins) Roll(coinsText, Storage.CurrencyMain);
        if (kind == AnimationType.gems) Roll(gemsText, Storage.CurrencyGem);
        if (isExperience) Roll(ExperienceMgr.Instance.sliderFillText, ExperienceMgr.expAmountToNextLevel.Value);

        void Roll(Label text, long end) =>
            StartRoutine(MoneyCounter(end - amount, end, text, duration: 0.5f, delay: 0.5f, preString: "", isExperience));
    }
}
