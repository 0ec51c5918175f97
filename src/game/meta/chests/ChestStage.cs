namespace CrateMarch;

/// <summary>
/// A chest on a podium, shown on a canvas. The models stand far below the world, where only a camera of their own sees
/// them. The node is the spot on which the chest stands.
/// </summary>
public sealed class ChestStage : Component
{
    private const float DropHeight = 5;
    private const float DropTime = 0.5f;

    /// <summary>When the chest first touches the podium, and when its lid flies open.</summary>
    private const float LandingTime = 0.28f;
    private const float BurstTime = 0.56f;

    /// <summary>Tall enough for the chest to fall in from beyond the top of the screen.</summary>
    private static readonly Spot View = Spot.Center(0, 460, 1080, 1620);

    private static readonly Lazy<Mesh> Podium = new(() => new MeshBuilder()
        .Add(Solids.Cylinder(2.62f, 0.3f, 48), Color.Hex(0xF0A01A), Down * 0.52f)
        .Add(Solids.Cylinder(2.4f, 0.4f, 48), Color.Hex(0xF0485C), Down * 0.2f)
        .Add(Solids.Torus(2.4f, 0.16f, 48), Palette.Coin, Down * 0.04f)
        .Build());

    private readonly Node set = new("ChestSet") { LocalPosition = Down * 1000 };
    private readonly Animator normalChest, epicChest;
    private readonly ParticleSystem dustPS, chestOpeningPS, openedChestPS, burstPS, confettiPS;
    private Animator chestToOpen;

    private ChestStage(Node node)
    {
        set.Child("Podium").Add(new MeshRenderer(Podium.Value, new Material { Gloss = 0.4f, Rim = 0.15f }));
        chestToOpen = normalChest = ChestModel.Build(set.Child("NormalChest").Turned(0, -18, 0), epic: false);
        epicChest = ChestModel.Build(set.Child("EpicChest").Turned(0, -18, 0), epic: true);
        InkOutline.AddTo(set);

        var picture = new RenderTarget(600, 900);
        var eye = set.Child("Camera", new Vector3(0, 12, -26));
        eye.LookAt(set.Position + Up * 2.55f);
        eye.Add(new Camera { Target = picture, ClearColor = Color.Clear, FieldOfView = 17.6f, Near = 15, Far = 45 });

        var mouth = Spot.Center(0, 300, 0);
        openedChestPS = node.Box("Shine", mouth).AddParticles("Rays", ChestEffects.Shine).Hidden();

        // Behind the chest, which light added from the front would bleach.
        burstPS = node.Box("Burst", mouth).AddParticles("Flash", ChestEffects.Flash).Hidden();
        burstPS.Node.AddParticles("Ring", ChestEffects.Ring);
        node.Box("View", View).Add(new CameraImage(picture));
        dustPS = node.Box("Foot", Spot.Center(-250, 20, 0)).AddParticles("Dust", ChestEffects.Dust).Hidden();
        dustPS.Node.Box("OtherFoot", Spot.Center(520, 0, 0)).AddParticles("Dust", ChestEffects.Dust with { Direction = Right });
        var front = node.Box("Mouth", mouth);
        chestOpeningPS = front.AddParticles("Sparks", ChestEffects.EscapingSparks).Hidden();
        confettiPS = front.Confetti().Hidden();
        confettiPS.Node.Scale = 1.6f;
    }

    public static ChestStage Build(Node parent, Spot spot)
    {
        var node = parent.Box("Stage", spot);
        return node.Add(new ChestStage(node));
    }

    public void HideChests() => normalChest.Node.Active = epicChest.Node.Active = false;

    public void DropIn(ChestType type)
    {
        HideChests();
        chestToOpen = type == ChestType.NORMAL_CHEST ? normalChest : epicChest;
        var chest = chestToOpen.Node;
        (chest.Active, chest.LocalPosition) = (true, Up * DropHeight);
        new Sequence(this)
            .At(0, chest.TweenLocalY(0, DropTime).Ease(Const.Curves.chestFallOut))
            .At(LandingTime, chest.PunchScale(new Vector3(0.14f, -0.2f, 0.14f), 0.4f, vibrato: 6))
            .At(LandingTime, () => Play(dustPS));
    }

    /// <summary>The chest rattles and bursts, from shut even if it stood open. The effects join the given sequence.</summary>
    public void Open(Sequence opening)
    {
        chestToOpen.Play(ChestModel.Open);
        openedChestPS.Node.Active = false;
        Play(chestOpeningPS);
        opening.At(BurstTime, () =>
        {
            AudioManager.Play(FxType.CHEST_OPEN);
            Play(burstPS, confettiPS, openedChestPS);
        });
    }

    protected override void Destroyed() => set.Destroy();

    private static void Play(params ReadOnlySpan<ParticleSystem> effects)
    {
        foreach (var effect in effects)
        {
            // An effect starts whenever it becomes active.
            if (effect.Node.Active) effect.Play();
            else effect.Node.Active = true;
        }
    }
}
