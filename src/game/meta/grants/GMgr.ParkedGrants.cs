using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

// Rewards that wait until no dialog hides the display. They are stored meanwhile, so closing the game loses none of them.
public sealed partial class GMgr
{
    private static readonly DynamicIntProperty<AnimationType> Parked = new("parked_grant_", 0, StoredLimits.Items);

    /// <summary>Won cubes that already stand on the board, but are kept out of sight.</summary>
    public List<MenuCube> menuCubesPendingForPresentation { get; } = [];

    // A grant is parked by adding to its count.
    public int coinsAnimationCount { get => Parked[AnimationType.coins]; set => Parked[AnimationType.coins] = value; }
    public int gemsAnimationCount { get => Parked[AnimationType.gems]; set => Parked[AnimationType.gems] = value; }
    public int trophiesAnimationCount { get => Parked[AnimationType.trophies]; set => Parked[AnimationType.trophies] = value; }

    public int experienceAnimationCount
    {
        get => Parked[AnimationType.experience];
        set => Parked[AnimationType.experience] = value;
    }

    public bool coinsAnimationPending => coinsAnimationCount > 0;
    public bool gemsAnimationPending => gemsAnimationCount > 0;
    public bool experienceAnimationPending => experienceAnimationCount > 0;
    public bool trophiesAnimationPending => trophiesAnimationCount > 0;

    /// <summary>From the end of the first load until it is paid: a spin or a chest that the last run was closed on.</summary>
    private bool lastRunOwes;

    public void AllDialogsClosed()
    {
        if (DialogMgr.Instance.AreThereActiveDialogs) return;
        PresentMenuCubes();
        PayParkedGrants();
        if (!lastRunOwes) return;
        lastRunOwes = false;
        RewardManager.PayOwedSpins();
        PayLastWallChest();
    }

    private void PresentMenuCubes()
    {
        if (menuCubesPendingForPresentation.Count == 0) return;
        var sequence = new Sequence(this);
        foreach (var (i, cube) in menuCubesPendingForPresentation.Index()) sequence.At(i * 0.2f, () => DropIn(cube));
        menuCubesPendingForPresentation.Clear();

        static void DropIn(MenuCube cube)
        {
            if (!cube.Exists()) return;
            cube.ScalingWrapper.Scale = 0;
            cube.ScalingWrapper.TweenLocalY(0, 0.5f);
            cube.ScalingWrapper.TweenScale(1, 0.5f).Ease(Easing.OutBack);
        }
    }

    /// <summary>
    /// At the end of the first load, once its pop-ups are asked for: what the last run left parked or owing is paid as every
    /// parked grant is, when no dialog is open, so that the player sees it come. An end screen's held pay is parked at once,
    /// since the next end screen holds its own.
    /// </summary>
    private void PayWhatTheLastRunOwes()
    {
        LevelCompletedDialog.ReleaseHeldPay();
        lastRunOwes = true;
        AllDialogsClosed();
    }

    private static void PayParkedGrants()
    {
        Pay(AnimationType.coins, 0.5f, 0.5f);
        Pay(AnimationType.experience, 0.2f, 0.5f);
        Pay(AnimationType.gems, 0.5f, 0.3f);
        Pay(AnimationType.trophies, 0.7f, 0.5f);

        static void Pay(AnimationType kind, float x, float y)
        {
            int amount = Parked[kind];
            if (amount <= 0) return;
            Parked[kind] = 0;
            UIMgr.Instance.AddMoney(amount, startXPctPos: x, startYPctPos: y, animationType: kind);
        }
    }
}
