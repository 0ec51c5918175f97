namespace CrateMarch;

/// <summary>Shows an enemy's life as a colour alone, for models that keep their size.</summary>
public sealed class EnemyCubeColorizer(MeshRenderer renderer) : Component
{
    public void UpdateColor() => renderer.Color = Const.Colors.EnemyCubeGradient.Evaluate(Get<EnemyCube>().LifeFraction);

    protected override void Created()
    {
        Get<EnemyCube>().AfterInitializeEvent.Listen(this, UpdateColor);
        Get<EnemyCube>().HitEvent.Listen(this, UpdateColor);
    }
}
