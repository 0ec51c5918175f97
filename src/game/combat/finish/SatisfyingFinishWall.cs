/*
 * Counts units against a wall's health and decides when the whole run is over. Initialize sets the
 * health; after that Contact drives everything: TakeHit lowers the health and may break the wall,
 * the unit is counted in GMgr, and CheckFinish compares that count with the number required. GMgr
 * also calls CheckFinish on the current wall when the remaining units are overdue.
 */
using System.Globalization;

namespace CrateMarch;

/// <summary>A bonus wall. Each unit that reaches it takes a point off, and it sinks and changes colour as it weakens.</summary>
public sealed class SatisfyingFinishWall : Component
{
    public int maxHealth { get; private set; }
    public int health { get; private set; }
    public bool isDead { get; private set; }

    /// <summary>This wall has ended the finish.</summary>
    public bool Finished { get; private set; }

    public required float multiplierMeta { get; init; }
    public required float multiplierMeta3 { get; init; }

    /// <summary>Only the last wall has one.</summary>
    public FinishChest? Chest { get; init; }

    public required ParticleSystem damagePS { get; init; }
    public required ParticleSystem destroyPS { get; init; }
    public required IReadOnlyList<ParticleSystem> confettiPS { get; init; }
    public required Node model { get; init; }
    public required Collider unitTrigger { get; init; }
    public required MeshRenderer wallMeshRenderer { get; init; }
    public required Node downScaleTransform { get; init; }
    public required Node resizeWall { get; init; }
    public required Node resizeFloor { get; init; }
    public required ObjectScaler PunchScaler { get; init; }
    public required WorldText MultiplierText { get; init; }
    public required SatFinishFloorColorChanger colorChanger { get; init; }

    public bool isLastWall => Chest is not null;

    /// <summary>Taken with the level that the wall is made for: the win moves the level counter on before the run ends.</summary>
    public float multiplier { get; private set; }

    /// <summary>
    /// The cast avoids integer division: 3 of 12 points give 0.25. A wall made with no health
    /// counts as empty instead of dividing by zero.
    /// </summary>
    private float HealthShare => maxHealth == 0 ? 0 : Maths.Clamp01((float)health / maxHealth);

    public void Initialize(int health)
    {
        maxHealth = this.health = health;
        UpdateColor();
        Chest?.ShowHealth(1);
    }

    public void ScaleToLevel()
    {
        // Only X changes. The chest's wall is left out by SatisfyingFinish and keeps the width it
        // was built with.
        float width = FinishRules.WallWidth(LevelLoader.CurrentLevel.Width);
        resizeWall.LocalScale = resizeWall.LocalScale with { X = width };
        resizeFloor.LocalScale = resizeFloor.LocalScale with { X = width };
    }

    public void UpdateColor() => wallMeshRenderer.Color = Const.Colors.SatFinishWallGradient.Evaluate(HealthShare);

    public void UpdateScale()
    {
        // Never quite zero, so a thin slab is left. A quarter of the health gives about 0.27,
        // which puts the multiplier at a height of about 2.
        float height = 0.025f + 0.975f * HealthShare;
        downScaleTransform.LocalScale = downScaleTransform.LocalScale with { Y = height };

        // What stands on the wall sinks with it.
        Raise(MultiplierText.Node, FinishCourseModel.SignHeight(height));
        // The 5 is the pedestal's height in FinishCourseModel. A full wall gives 4, the height at
        // which the chest was built.
        if (Chest is not null) Raise(Chest.chestGob, 5 * height - 1);

        static void Raise(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };
    }

    public void CheckFinish()
    {
        var game = GMgr.Instance;
        // While the chest opens, the finish is still running for another 1.5 seconds, so Finished
        // is what stops a second ending in that time.
        if (Finished || !game.SatisfyingFinishAnimation) return;
        if (game.SatisfyingFinishUnitsKilled < game.SatisfyingFinishUnitsRequired) return;
        Finished = true;
        if (isLastWall && isDead)
        {
            PlayLastWallAnimation();
            After(1.5f, game.FinishSatisfyingFinish);
        }
        else
        {
            game.FinishSatisfyingFinish();
        }
    }

    public void BreakWall()
    {
        // The rubble hangs on the wall's own node and not on the model, so it still shows after
        // TakeHit has hidden the model.
        destroyPS.Play();
        GMgr.Instance.OnSatFinishWallDestroyed(this);
    }

    public void PlayLastWallAnimation()
    {
        if (Chest is null) return;
        Chest.chestHealthWrapper.Active = false;
        Chest.chestAnimator.Play(ChestModel.Open);
        After(0.9f, () => Chest.coinsPS.Emit(50));
    }

    public void PlayConfettis()
    {
        foreach (var confetti in confettiPS) confetti.Play();
    }

    public void PunchScale() => PunchScaler.Punch();

    protected override void Created()
    {
        multiplier = GMgr.DisplayLevelIndex < 4 ? multiplierMeta : multiplierMeta3;
        MultiplierText.Text = multiplier.ToString(float.IsInteger(multiplier) ? "0" : "0.0", CultureInfo.InvariantCulture) + "x";
    }

    protected override void Contact(Node other)
    {
        // A broken wall lets units through to the next one. The broken chest wall still takes them
        // in, as nothing behind it would count them.
        if (other.Find<Unit>() is not { } unit || (isDead && !isLastWall)) return;
        // Noted before the hit, so that the blow that breaks the wall still updates its colour and
        // height.
        bool wasStanding = !isDead;
        if (wasStanding) TakeHit();
        damagePS.Position = damagePS.Position with { X = unit.Position.X };
        unit.DestroyUnitWithAnimations(dontAddMoney: true);
        GMgr.Instance.SatisfyingFinishUnitsKilled++;
        // Has to follow the count, or the last unit would not end the run. It also follows
        // TakeHit, so the next wall is already current if this one just broke.
        CheckFinish();
        if (!wasStanding) return;
        UpdateColor();
        UpdateScale();
        damagePS.Emit(1);
    }

    private void TakeHit()
    {
        health--;
        Chest?.ShowHealth(HealthShare);
        if (health > 0) return;
        isDead = true;
        VibrationMgr.VibrateTransient(0.7f, 0.8f);
        // Hides the multiplier with the bricks, as both hang on the model.
        if (!isLastWall) unitTrigger.Enabled = model.Active = false;
        BreakWall();
    }
}
