namespace CrateMarch;

/// <summary>Sets the enemy that an obstacle carries back on the ground when the obstacle goes.</summary>
public sealed class ProximityRiser : Component
{
    public EnemyCube? LastEnemyCube { get; set; }

    protected override void Destroyed()
    {
        if (LastEnemyCube.Exists()) LastEnemyCube.Node.TweenY(0, 0.25f);
    }
}
