namespace CrateMarch;

/// <summary>Pays extra coins when its cube is killed.</summary>
public sealed class EnemyCubeGolden : Component
{
    public static EnemyDesign Design { get; } = new(EnemyCubeType.Gold)
    {
        Body = Ingots(),
        Material = new Material { Color = Color.Hex(0xFFC814), Gloss = 0.8f, Rim = 0.2f, Glow = 0.2f },
        KeepsColor = true,
        MaxScale = 1.15f,
        Decorate = lid => GoldenCoin.Add(lid.Child("Coin", new(0, 0.56f, 0.25f))).Scale = 1.25f,
        Equip = (cube, view) =>
        {
            var coin = view.Lid.FindInChildren<GoldenCoin>()!;
            cube.Node.Add<EnemyCubeGolden>();
            cube.BeforeCubeDestroyedEvent.Listen(coin, coin.Initialize);
        },
    };

    protected override void Created() => Get<EnemyCube>().BeforeCubeDestroyedEvent.Listen(this, OnCubeDestroyed);

    /// <summary>Three slabs of gold with sloping sides.</summary>
    private static Mesh Ingots()
    {
        var slab = Solids.Cone(1.27f, 2 / 3f, sides: 4, topRadius: 1.06f).Faceted();
        var builder = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            builder.Add(slab, Color.Lerp(Color.Hex(0xFFB870), Color.White, i / 2f), Up * (2 * i + 1) / 3, euler: Up * 45);
        }
        return builder.Build();
    }

    private void OnCubeDestroyed(bool killed)
    {
        if (!killed) return;
        Effects.Play("GoldCoinBlast", Position + Up * 1.5f);
        GMgr.MoneyEarnedThisRound += GMgr.IsAfterMeta() ? 2 : 9;
    }
}
