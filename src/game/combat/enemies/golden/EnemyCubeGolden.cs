/*
 * Defines the golden enemy and its reward. Equip adds this component to the cube and hooks the
 * coin to BeforeCubeDestroyedEvent. The component listens to the same event, so a kill both sends
 * the coin up and pays.
 */
namespace CrateMarch;

/// <summary>Pays extra coins when its cube is killed.</summary>
public sealed class EnemyCubeGolden : Component
{
    public static EnemyDesign Design { get; } = new(EnemyCubeType.Gold)
    {
        Body = Ingot(),
        Material = new Material { Color = Color.Hex(0xFFD21F), Gloss = 0.8f, Rim = 0.2f, Glow = 0.55f },
        KeepsColor = true,
        MaxScale = 1.15f,
        Decorate = lid => GoldenCoin.Add(lid.Child("Coin", new(0, -0.4f, -0.95f))).Scale = 1.25f,
        Equip = (cube, view) =>
        {
            // The coin exists by now, since EnemyDesign runs Decorate before Equip.
            var coin = view.Lid.FindInChildren<GoldenCoin>()!;
            cube.Node.Add<EnemyCubeGolden>();
            cube.BeforeCubeDestroyedEvent.Listen(coin, coin.Initialize);
        },
    };

    protected override void Created() => Get<EnemyCube>().BeforeCubeDestroyedEvent.Listen(this, OnCubeDestroyed);

    /// <summary>A bar of gold, with sharp edges and sloping sides.</summary>
    private static Mesh Ingot()
    {
        var pyramid = Solids.Cone(1.24f, 1.92f, sides: 4, topRadius: 1.02f);
        var bar = new MeshBuilder().Add(pyramid, Color.White, euler: Up * 45).Build();
        // The turn is baked in before the 0.88 squeeze, which thus acts along the depth of the
        // turned bar.
        return new MeshBuilder().Add(bar.Faceted(), Color.White, new(0, 1.04f, 0.1f), new(1, 1, 0.88f)).Build().Outlined();
    }

    private void OnCubeDestroyed(bool killed)
    {
        if (!killed) return;
        Effects.Play("GoldCoinBlast", Position + Up * 1.5f);
        // Comes on top of the 1 that PayKill adds, so a kill brings 3 after the meta-game and 10
        // before it, without the Difficulty3AB bonus.
        GMgr.MoneyEarnedThisRound += GMgr.IsAfterMeta() ? 2 : 9;
    }
}
