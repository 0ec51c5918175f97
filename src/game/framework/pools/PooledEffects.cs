namespace CrateMarch;

/// <summary>Starts a pooled effect, which is a tree of particle systems. A part that is switched off stays quiet.</summary>
public static class PooledEffects
{
    /// <summary>Plays every particle system on and below an effect's node.</summary>
    public static Node Play(this Node effect)
    {
        effect.Find<ParticleSystem>()?.Play(withChildren: false);
        for (int i = 0; i < effect.Children.Count; i++)
        {
            if (effect.Children[i].Active) effect.Children[i].Play();
        }
        return effect;
    }
}
