/*
 * Waits for its cube to be destroyed and, if it was killed rather than just removed, throws one
 * golden cube for each column of the level.
 */
namespace CrateMarch;

/// <summary>When killed, sends a present to every merge cube.</summary>
public sealed class EnemyCubeGift : Component
{
    public const int Amount = 3;

    protected override void Created() => Get<EnemyCube>().BeforeCubeDestroyedEvent.Listen(this, OnCubeDestroyed);

    private void OnCubeDestroyed(bool killed)
    {
        if (!killed) return;
        VibrationMgr.VibrateThrottle(VibrationThrottleType.CubeAction, 1);
        FracturedCube.Play("FracturedCube", Position);
        Effects.Play("Confetti", Position with { Y = 2 });
        for (int column = 0; column < LevelLoader.CurrentLevel.Width; column++)
        {
            // Each cube gets the full Amount: a level five columns wide sends five cubes of 3.
            Effects.Play("GoldenCubePoolable", Position).Get<GoldenCubePoolable>().Animate(Amount, column);
        }
        VibrationMgr.VibrateTransient(1, 1);
    }
}
