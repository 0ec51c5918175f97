namespace CrateMarch;

/// <summary>Armour that has to be broken before its cube's life can fall. The hit that breaks it counts in full.</summary>
public sealed class EnemyCubeArmor : Component
{
    private EnemyCube enemyCube = null!;

    public required Node ArmorModel { get; init; }
    public required WorldText ArmorText { get; init; }
    public required MeshRenderer Renderer { get; init; }

    /// <summary>What the cube is made of under its armour.</summary>
    public required Material NormalMat { get; init; }

    public int Armor { get; set; }

    /// <summary>A blast takes all the points. The plates hang on until the next hit.</summary>
    /// <returns>Whether there were any to take.</returns>
    public bool Strip()
    {
        if (Armor <= 0) return false;
        Armor = 0;
        Effects.Play("ArmorClang", ArmorModel.Position);
        return true;
    }

    protected override void Created()
    {
        enemyCube = Get<EnemyCube>();
        enemyCube.HitWithDamageEvent.Listen(this, UpdateArmor);
    }

    protected override void FirstFrame()
    {
        Armor = Math.Max(1, (int)(enemyCube.Life * (GMgr.LevelVariationsTest ? 0.8f : 0.4f)));
        enemyCube.CanBeDamaged = false;
        ArmorText.Text = $"{Armor}";
    }

    private void UpdateArmor(int damage)
    {
        Armor -= damage;
        ArmorText.Text = $"{Armor}";
        if (Armor > 0) return;

        enemyCube.HitWithDamageEvent.Unlisten(UpdateArmor);
        enemyCube.CanBeDamaged = true;
        ArmorModel.Active = false;
        Renderer.Material = NormalMat;
        Get<EnemyCubeNormal>().DisableColorChange = false;
        Effects.Play("ArmorBreak", ArmorModel.Position);
    }
}
