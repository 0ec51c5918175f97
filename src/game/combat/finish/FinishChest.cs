namespace CrateMarch;

/// <summary>The parts of the last wall that make it a chest.</summary>
public sealed record FinishChest(
    Node chestGob, Animator chestAnimator, ParticleSystem coinsPS, Node chestHealthWrapper, WorldText chestHealthPctText)
{
    public void ShowHealth(float share) => chestHealthPctText.Text = $"{(int)(share * 100)}%";
}
