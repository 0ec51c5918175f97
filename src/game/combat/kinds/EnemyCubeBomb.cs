namespace CrateMarch;

/// <summary>When killed, blows up the eight cells around it.</summary>
public sealed class EnemyCubeBomb : Component
{
    /// <summary>The first boss level is strewn with bombs, so there each counts for less.</summary>
    private const float FirstBossShare = 0.06f;

    protected override void Created() => Get<EnemyCube>().BeforeCubeDestroyedEvent.Listen(this, Explode);

    private void Explode(bool killed)
    {
        if (!killed) return;
        InputMgr.AddInputBlockingEvent(0.25f);

        var own = Get<EnemyCube>().ConnectedSlot!;
        float bossShare = Storage.LevelTotal.Value == GMgr.FirstBossLevel ? FirstBossShare : Blast.BossShare;
        foreach (var slot in SlotMgr.Instance.Slots)
        {
            bool adjoins = Math.Max(Math.Abs(slot.X - own.X), Math.Abs(slot.Y - own.Y)) == 1;
            if (adjoins && slot.OccupyingEnemyCube is { } cube) Blast.Hit(cube, bossShare);
        }

        Effects.Play("BombExplosion", Position + Up * 2).Turned(-90, 0, 0);
        VibrationMgr.VibrateTransient(1, 1);
    }
}
