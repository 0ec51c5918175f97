/*
 * Flies a golden cube with a number on it to a merge cube, whose value grows when it lands.
 * Animate sets the number, runs the flight and, on completion, pays the amount and returns the
 * copy to the pool. A plain smaller cube shares the model and the glitter through AddModel, but
 * its movement is left to whoever spawns it.
 */
namespace CrateMarch;

/// <summary>A small golden cube that carries a present from a gift to a merge cube.</summary>
public sealed class GoldenCubePoolable(WorldText amountText) : PoolableObject
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<GoldenCubePoolable> Template = new("GoldenCubePoolable", Build);

    /// <summary>The same cube in small and without a number, as a merge obstacle throws them.</summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<ManualPoolable> SmallCube = new("SmallCube", root =>
    {
        AddModel(root, size: 0.55f).Turned(20, 35, 10);
        return root.Add(new ManualPoolable { poolCount = 14 });
    });

    private static readonly Mesh Model = Solids.RoundedBox(Vector3.One, 0.18f);
    private static readonly Material Gold = new() { Color = Palette.Coin, Gloss = 1, Rim = 0.6f, Glow = 0.3f };
    private static readonly TextStyle Digits = TextStyles.Title.Sized(0.85f);

    /// <summary>
    /// A steady stream in place of a burst: 18 a second, each living 0.35, keeps about six stars in
    /// the air.
    /// </summary>
    private static readonly ParticleStyle Glitter = Particles.Stars.Tinted(0xFFF3B0) with
    {
        Burst = 0,
        Rate = 18,
        Loop = true,
        PlayOnActivate = true,
        Speed = (0.3f, 1),
        Size = (0.25f, 0.45f),
        Radius = 0.3f,
        Lifetime = 0.35f,
    };

    /// <param name="i">The column of the merge cube.</param>
    public void Animate(int addedAmount, int i)
    {
        amountText.Text = $"{addedAmount}";
        var target = LevelLoader.Instance.MergeCubes[i].PlayerCube;
        // Cubes for columns further right start later, so they land one after another: column 2
        // starts at 0.1 and lands at 0.75.
        float start = 0.05f * i;
        Node.KillTweens();
        new Sequence(GMgr.LevelScope)
            .At(start, Node.TweenY(2.5f, 0.25f).Relative().Ease(Easing.OutSine))
            .At(start + 0.15f, Node.TweenZ(target.Position.Z, 0.5f).Ease(Easing.InCubic))
            .At(start + 0.15f, Node.TweenX(target.Position.X, 0.5f).Ease(Easing.InCubic))
            .At(start + 0.25f, Node.TweenY(-2.5f, 0.4f).Relative().Ease(Easing.InCubic))
            .OnComplete(() =>
            {
                // The value is read on landing, not at the start, so presents that reach the same
                // cube in between are kept.
                target.Initialize(target.Value + addedAmount, animate: false);
                VibrationMgr.VibrateTransient(1, 1);
                Despawn();
            });
    }

    public void Despawn() => GamePool.Instance.Despawn(Node);

    private static GoldenCubePoolable Build(Node root)
    {
        AddModel(root, size: 1.1f);
        var text = root.Child("AmountText", Up * 1.13f).Turned(90, 0, 0)
            .Add(new WorldText("", Digits, Vector2.One) { SortingOrder = DrawOrder.Popup });
        return root.Add(new GoldenCubePoolable(text));
    }

    private static Node AddModel(Node root, float size)
    {
        root.Child("Glitter", Up * size / 2).Add(new ParticleSystem(Glitter));
        // Raised by half its size, the model stands on the root's origin: at 1.1 its top is at
        // 1.1, just under the number at 1.13.
        var model = root.Child("Model", Up * size / 2);
        model.Scale = size;
        return model.Add(new MeshRenderer(Model, Gold)).Node;
    }
}
