namespace CrateMarch;

/// <summary>Stands a row of cheat widgets beside the access button of the SDK's debug panel, once that has been used.</summary>
public sealed class CheatsManager : ComponentSingleton<CheatsManager>
{
    public required IReadOnlyList<Template> CheatsTemplates { get; init; }

    public static int GetCurrentLevel() => Storage.LevelTotal.Value;

    /// <summary>The board follows at the next load.</summary>
    public static void SetLevel(int val) => GMgr.DebugChangeStorageLevelTotal(val);

    public static void AddLevel(int amount) => SetLevel(Math.Max(0, GetCurrentLevel() + amount));

    public static long GetCurrentCoins() => Storage.CurrencyMain;

    public static void SetCoins(long val) => Storage.CurrencyMain = val;

    public static void AddCoins(long amount) =>
        SetCoins(long.CreateSaturating(Int128.Max(0, (Int128)GetCurrentCoins() + amount)));

    public static void Reload() => Stage.Load(Stage.SceneName);

    protected override void Created()
    {
        base.Created();
        Node.KeepAcrossScenes();
        Sdk.DebugPanelToggled.Listen(this, OnDebugButtonClicked);
    }

    private void OnDebugButtonClicked(bool appear)
    {
        if (Sdk.DebugPanel?.AccessButton.Parent is not { } row) return;
        Sdk.DebugPanelToggled.Unlisten(OnDebugButtonClicked);
        foreach (var template in CheatsTemplates) template.SpawnNode(row);
    }
}
