namespace CrateMarch;

public sealed partial class GMgr
{
    // A level's road, in order.

    /// <summary>The level is being given up or replaced: forget what it left behind. May come more than once.</summary>
    public static Signal LevelUnloading { get; } = new();

    /// <summary>The new board stands.</summary>
    public static Signal OnLevelLoaded { get; } = new();

    /// <summary>At the end of the step in which the board was built.</summary>
    public static Signal AfterLevelLoad { get; } = new();

    public static Signal OnEverythingDoneLoading { get; } = new();
    public static Signal GameStarted { get; } = new();

    /// <summary>A won level was booked.</summary>
    public static Signal OnLevelEnded { get; } = new();

    public static Signal EndDialogShowedEvent { get; } = new();
    public static Signal OnReviveEvent { get; } = new();

    // A turn, in order.

    /// <summary>A piece was placed.</summary>
    public static Signal PlayerDoneEvent { get; } = new();

    public static Signal BeforeUnitSpawningEvent { get; } = new();
    public static Signal TurnStartedEvent { get; } = new();

    /// <summary>A second after the turn's start.</summary>
    public static Signal AfterTurnStartedEvent { get; } = new();

    public static Signal BeforeTurnFinished { get; } = new();

    /// <summary>The enemies step down on this.</summary>
    public static Signal TurnFinishedEvent { get; } = new();

    /// <summary>The enemies have taken their new cells.</summary>
    public static Signal TurnEndedEvent { get; } = new();

    public static Signal AfterTurnFinished { get; } = new();

    /// <summary>The next piece comes on this.</summary>
    public static Signal AfterAfterTurnFinished { get; } = new();

    /// <summary>The enemies have arrived in their new cells.</summary>
    public static Signal MoveDownFinished { get; } = new();

    public static Signal NewTurnStartEvent { get; } = new();

    // Rewards.

    public static Signal MoneyEarnedChangedEvent { get; } = new();
    public static Signal GemsEarnedChangedEvent { get; } = new();
    public static Signal OpenChestDialogClosed { get; } = new();
}
