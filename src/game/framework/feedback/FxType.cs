namespace CrateMarch;

/// <summary>The sound effects. Each has the recipe of its own name under content/sounds/fx.</summary>
public enum FxType
{
    NONE, DOUBLE_COINS, FAIL, MONEY_COUNTER, PROGRESS_TICK, SHOP_TICK, SHOP_WIN, SKIN_UNLOCK_LEVELCOMPLETED, WHOOSH, WIN,
    GIFT_PROGRESS_COMPLETE, CHEST_OPEN, CHEST_OPEN_BIGPRIZE, OPEN_CHEST_DIALOG, COLLECT_COIN, BOMB_MISSILE, BOMB_HIT,
    MONEY_COUNTER_SHORT, BUILDER_COLLECT_COIN, BUILDER_BUILD_BUILDING, SPLASH, BLOCK_DESTROY, MERGE, BoxDestroy,
    INCREMENTAL_PURCHASE_FAIL, INCREMENTAL_BUY, UNLOCK_FEATURE, PURPLE_WALL_BREAK_GLASS, ROLL_TICK, ROLL_TICK2, REWARD_POP,
    CubeRotateSound, QUEST_NEW,
}

public enum FxPlayMode
{
    /// <summary>Not started again while its last start still sounds.</summary>
    SINGLE,

    /// <summary>Started at most once a frame.</summary>
    FRAME,
}
