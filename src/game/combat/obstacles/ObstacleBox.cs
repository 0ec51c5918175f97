/*
 * Wears down a wooden box as units run into it. Health comes from LoadHealth or, failing that,
 * from FirstFrame; Contact spends it and destroys the box at zero, and the base class frees the
 * cell. Setting Health also rewrites the number on the box.
 */
namespace CrateMarch;

/// <summary>A wooden box that blocks its cell, and stops the player's units until they have broken it.</summary>
public sealed class ObstacleBox() : BaseObstacle(ObstacleType.Box, blocksPlacement: true)
{
    public required WorldText HealthText { get; init; }
    public required ObjectScaler PunchScaler { get; init; }
    public bool HealthLoaded { get; private set; }

    public int Health
    {
        get;
        private set => HealthText.Text = $"{field = value}";
    }

    public void LoadHealth(int health) => (Health, HealthLoaded) = (health, true);

    public override void DestroyObstacle(bool animate)
    {
        base.DestroyObstacle(animate);
        if (!animate) return;
        GamePool.Instance.Spawn("WoodenBoxFractured").Get<FracturedCube>().StartAnimation(Position);
        VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 1);
        CoinPopup.Play(Position);
        AudioManager.Play(FxType.BoxDestroy);
    }

    protected override void FirstFrame()
    {
        PopIn();
        // Health that was loaded must not be replaced by a computed one.
        if (HealthLoaded) return;

        // The level's boxes share one total.
        int total = GMgr.LevelVariationsTest
            ? Random.Range(Storage.LevelTotal.Value, 2 * Storage.LevelTotal.Value)
            : Math.Max(10, 3 * Storage.IncrementalPower_1.Value + 1);
        // Whole division drops the rest: a power of 5 gives a total of 16, and three boxes get 5
        // each.
        Health = total / Math.Max(1, LevelLoader.CurrentLevel.BoxObstacleCount);
    }

    protected override void Contact(Node other)
    {
        if (other.Find<Unit>() is not { } unit) return;
        unit.SpawnSplat();
        // A unit takes at least one point, even when its damage is below DamagePerPoint, and
        // health stops at zero.
        Health = Math.Max(0, Health - Math.Max(1, unit.Damage / Unit.DamagePerPoint));
        if (Health == 0) DestroyObstacle(animate: true);
        unit.DestroyUnit();
        PunchScaler.Punch();
        VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 0.4f);
    }
}
