/*
 * Drives the looks of one enemy from the life of its EnemyCube. Created subscribes to that cube's
 * events, so ShowLife recolours and rescales the model after initialisation and after each hit,
 * and OnCubeDestroyed plays the effects of a kill. Until Created has run, enemyCube is null, and
 * UpdateColor and UpdateScale would throw.
 */
namespace CrateMarch;

/// <summary>Shows an enemy's life as its colour and height, gives it a face, and shatters it.</summary>
public sealed class EnemyCubeNormal : Component
{
    private const float LowestScale = 0.25f;

    private EnemyCube enemyCube = null!;

    public required MeshRenderer Renderer { get; init; }
    public required ObjectScaler Scaler { get; init; }

    /// <summary>Where a face goes.</summary>
    public required Node Lid { get; init; }

    public bool DisableColorChange { get; set; }

    /// <summary>When above 0, the scale at full life on every level.</summary>
    public float OverrideMaxScale { get; init; } = -1;

    public MonsterEnemy? MonsterEnemy { get; private set; }
    public MonsterFace? Face { get; private set; }
    public Color CurrentColor { get; private set; } = Color.White;

    public void UpdateColor()
    {
        if (enemyCube.UsingAnimatedCube || DisableColorChange) return;
        // Without a face, MonsterEnemy is null and the shared gradient applies.
        var gradient = MonsterEnemy?.ColorGradient ?? Const.Colors.EnemyCubeGradient;
        Renderer.Color = CurrentColor = gradient.Evaluate(enemyCube.LifeFraction);
    }

    public void UpdateScale()
    {
        // The division is between integers, so full height grows by 0.1 every four levels: level
        // 10 gives 1.2, and from level 20 on it stays at 1.5. At half life on level 10 the target
        // is 0.725, midway between 0.25 and 1.2.
        float full = OverrideMaxScale > 0 ? OverrideMaxScale : MathF.Min(1 + 0.1f * (Storage.LevelTotal.Value / 4), 1.5f);
        Scaler.ScaleTo(new Vector3(1, Maths.Lerp(LowestScale, full, enemyCube.LifeFraction), 1), Const.Curves.scaleEaseOut, 0.2f);
    }

    protected override void Created()
    {
        enemyCube = Get<EnemyCube>();
        enemyCube.AfterInitializeEvent.Listen(this, ShowLife);
        enemyCube.HitEvent.Listen(this, ShowLife);
        enemyCube.BeforeCubeDestroyedEvent.Listen(this, OnCubeDestroyed);
        // The events are hooked up before this exit, so an enemy without a face still shows its
        // life.
        if (!GMgr.PersonifyEnemyCubesAB || enemyCube is not { EnemyType: EnemyCubeType.Normal, IsBoss: false }) return;

        MonsterEnemy = MonsterEnemy.GetFace();
        Face = MonsterEnemy.Face.Spawn(Lid);
    }

    private void ShowLife()
    {
        UpdateColor();
        UpdateScale();
    }

    private void OnCubeDestroyed(bool killed)
    {
        if (!killed) return;
        if (enemyCube.UsingAnimatedCube) Effects.Play("SoulGenericDeath", Position + Up * 0.5f);
        else FracturedCube.Play("FracturedCube", Position);
        VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 1);
        CoinPopup.Play(Position);
    }
}
