namespace CrateMarch;

/// <summary>The button that turns coins, or a video, into a random cube on the board.</summary>
public sealed class MenuBuyCube : Component
{
    private const int FirstVideoLevel = 3;

    public static Signal<MenuCube> CubePurchased { get; } = new();

    public required MenuCubeSpawner CubeSpawner { get; init; }
    public required PurchaseFace Face { get; init; }

    /// <summary>It offers the cube for a video just now.</summary>
    public bool IsAdButton { get; private set; }
    public bool IsAdButtonEpic { get; set; }

    private static bool HasRoom => MenuSlots.Instance.HasAvailableSlots(1);

    public static int GetCubeCost()
    {
        var (first, rise, limit) = RemoteConfigsLoader.HarderDifficulty.IsEnabled ? (60, 10L, 550) : (50, 8L, 400);
        return (int)Math.Min(first + rise * Storage.CubesPurchased.Value, limit);
    }

    public static bool CanBuyUpgrade() => Storage.CurrencyMain >= GetCubeCost();

    public void RefreshUI()
    {
        IsAdButton = !CanBuyUpgrade() && Storage.LevelTotal.Value >= FirstVideoLevel;
        Face.Show(GetCubeCost(), CanBuyUpgrade(), IsAdButton);
    }

    public void OnButtonClicked()
    {
        if (!HasRoom) PurchaseFace.Refuse("No space!");
        else if (IsAdButton) RewardedVideo.Offer("cubePurchased", () => Celebrate(OnSuccessfulPurchase()));
        else if (!CanBuyUpgrade()) PurchaseFace.Refuse("Not enough money!");
        else Celebrate(BuyWithCoins());
    }

    /// <summary>Completes a purchase, however it was paid for.</summary>
    public MenuCube OnSuccessfulPurchase()
    {
        Storage.CubesPurchased.Value++;
        RefreshUI();
        var cube = CubeSpawner.SpawnRandomCube();
        CubePurchased.Raise(cube);
        if (cube.ConnectedSlot!.BackPackSlot)
        {
            BottomPanel.Instance.backpackExclamationMark.Active = true;
            BottomPanel.Instance.ShakeBackpackIcon();
        }
        return cube;
    }

    /// <summary>Buys until the coins or the cells run out, and returns how many cubes that made.</summary>
    public int SimulationBuyMaxCubes()
    {
        int count = 0;
        for (; CanBuyUpgrade() && HasRoom; count++) BuyWithCoins();
        return count;
    }

    protected override void Created()
    {
        GMgr.AfterLevelLoad.Listen(this, RefreshUI);
        Storage.OnCurrencyMainChanged.Listen(this, RefreshUI);
    }

    private MenuCube BuyWithCoins()
    {
        Storage.CurrencyMain -= GetCubeCost();
        return OnSuccessfulPurchase();
    }

    private void Celebrate(MenuCube cube)
    {
        Face.Celebrate();
        MenuEffects.Land(cube);
    }
}
