/*
 * Builds the bosses out of simple solids, each as a body, eyes and hands that can be moved apart
 * from one another. Of finds the model's entry and runs its builder on the first request; later
 * requests get the same BossLook. Each builder fills separate MeshBuilders and passes them to
 * Assemble, which tips head and eyes and joins the head to the trunk. Head and eye coordinates are
 * therefore measured from the head's own centre, while those of trunk and hands are measured from
 * the ground. Faces look towards -z.
 */
using static CrateMarch.ToyParts;

namespace CrateMarch;

/// <summary>A boss in the three parts that move by themselves. It stands on the middle of its footprint.</summary>
public sealed record BossLook(Mesh Body, Mesh Eyes, Mesh Hands);

/// <summary>The bosses' meshes. Heads are modelled upright and then tipped back, to stare up at the player.</summary>
public static class BossModels
{
    private const uint White = 0xFFFFFF, Gold = 0xFFCB2E, Maw = 0x4A0F2E, Tongue = 0xFF6F91;

    /// <summary>
    /// Lazy puts off the building of a model until it is asked for. A new BossModel needs an entry
    /// here, or Of throws for the missing key.
    /// </summary>
    private static readonly Dictionary<BossModel, Lazy<BossLook>> Looks = new()
    {
        [BossModel.King] = new(King),
        [BossModel.Kraken] = new(Kraken),
        [BossModel.Crab] = new(Crab),
        [BossModel.Toad] = new(Toad),
    };

    public static BossLook Of(BossModel model) => Looks[model].Value;

    /// <summary>The king of the crates, with a crown, a moustache and gloved fists.</summary>
    private static BossLook King()
    {
        var head = new MeshBuilder()
            .Put(Cushion, 0xF5334A, (0, 0, 0), (3.2f, 2.9f, 2.5f))
            .Put(Cushion, Maw, (0, -0.78f, -1.2f), (1.8f, 0.75f, 0.25f))
            .Pair(Horn, White, (0.62f, -0.82f, -1.36f), (0.36f, 0.6f, 0.2f))
            .Pair(Bar, White, (0.18f, -1.02f, -1.32f), (0.3f, 0.24f, 0.1f))
            .Put(Bead, 0xFF7A6B, (0, -0.05f, -1.4f), (0.62f, 0.52f, 0.55f))
            .Pair(Bead, Ink, (0.55f, -0.34f, -1.36f), (1.15f, 0.38f, 0.34f), (0, 0, -8))
            .Pair(Horn, Ink, (1.2f, -0.2f, -1.34f), (0.3f, 0.6f, 0.26f), (0, 0, -38))
            .Put(Rod, Gold, (0, 1.55f, -0.3f), (2.2f, 0.5f, 1.7f))
            .Put(Bead, 0x9B4DFF, (0, 1.8f, -0.3f), (1.8f, 0.5f, 1.3f))
            .Put(Bead, 0x35E0FF, (0, 1.6f, -1.17f), (0.42f, 0.42f, 0.22f));
        for (int i = 0; i < 7; i++)
        {
            // The half step brings a point of the crown to the very front: i = 3 gives 3.5 / 7,
            // half a turn, which is (0, -1), right above the blue gem. The ellipse of 0.9 by 0.65
            // shares the band's centre at z = -0.3 and stays inside its edge.
            var around = Shapes.Around(i + 0.5f, 7);
            head.Put(Horn, Gold, (0.9f * around.X, 2.05f, 0.65f * around.Y - 0.3f), (0.62f, 0.6f, 0.5f));
            head.Put(Bead, 0xFFF3B0, (0.9f * around.X, 2.36f, 0.65f * around.Y - 0.3f), (0.26f, 0.26f, 0.26f));
        }

        // The gold band is 0.1 wider than the robe and sits 0.1 further forward, so it shows at
        // the sides and the front instead of sinking into the cloth.
        var robe = new MeshBuilder()
            .Put(Cushion, 0x7A35D6, (0, 0.55f, 0.1f), (3.6f, 1.1f, 3.4f))
            .Put(Cushion, Gold, (0, 0.85f, 0), (3.7f, 0.3f, 3.4f));
        var fists = new MeshBuilder()
            .Pair(Cushion, White, (1.62f, 1.35f, -1.5f), (0.95f, 0.9f, 0.95f), (20, -15, 10))
            .Pair(Bead, 0xE6E9FA, (1.2f, 1.5f, -1.7f), (0.42f, 0.42f, 0.5f));
        return Assemble(robe, head, Glare(0.68f, 0.35f, -1.25f, 0.9f, Ink), fists, new(0, 1.75f, -0.45f));
    }

    /// <summary>One huge eye over a nest of tentacles.</summary>
    private static BossLook Kraken()
    {
        const uint Skin = 0x9B4DFF, Dark = 0x7130D0, Spots = 0xFF8BEA;
        var head = new MeshBuilder()
            .Put(Globe, Skin, (0, 0.2f, 0), (3.3f, 3.5f, 2.9f))
            .Put(Globe, Maw, (0, -0.72f, -1.05f), (1.7f, 0.8f, 0.6f), (-25, 0, 0))
            .Pair(Horn, White, (0.45f, -0.66f, -1.36f), (0.3f, 0.42f, 0.16f), (0, 0, 180))
            .Put(Horn, White, (0, -0.62f, -1.43f), (0.3f, 0.34f, 0.16f), (0, 0, 180))
            .Pair(Horn, 0xFFF1D0, (1.15f, 1.85f, -0.1f), (0.65f, 1.2f, 0.65f), (0, 0, -28))
            .Pair(Bead, Spots, (1.25f, 0.35f, -0.88f), (0.4f, 0.5f, 0.16f), (0, -50, 0))
            .Pair(Bead, Spots, (0.42f, 1.78f, -0.45f), (0.4f, 0.4f, 0.16f), (62, -20, 0));
        // The centres of eyeball, iris, pupil and glint step towards -z, from -1.2 to -1.7, so
        // that each shows in front of the one behind it. Keep that order when moving the eye.
        var eye = new MeshBuilder()
            .Put(Globe, White, (0, 0.4f, -1.2f), (1.65f, 1.45f, 0.9f))
            .Put(Globe, 0x58D33A, (0, 0.34f, -1.56f), (0.9f, 0.9f, 0.3f))
            .Put(Bead, Ink, (0, 0.34f, -1.68f), (0.3f, 0.66f, 0.14f))
            .Put(Bead, White, (-0.22f, 0.52f, -1.7f), (0.18f, 0.18f, 0.08f))
            .Pair(Cushion, 0x4A1E96, (0.45f, 1.02f, -1.42f), (1.15f, 0.32f, 0.5f), (0, -10, 18));

        // One loop fills both builders: the nest becomes part of the body, while the two raised
        // tentacles become the hands and so can move alone.
        var (nest, raised) = (new MeshBuilder().Put(Globe, Dark, (0, 0.5f, 0), (3, 1.2f, 3)), new MeshBuilder());
        for (int joint = 0; joint < 4; joint++)
        {
            // From root to tip the reach grows from 1.15 to 1.81 and the bead shrinks from 1.05 to
            // 0.54. The curl is quadratic, 0.45, 0.52, 0.73, 1.08, so an arm lies low at first and
            // lifts its tip.
            float reach = 1.15f + 0.22f * joint, size = 1.05f - 0.17f * joint, curl = 0.45f + 0.07f * joint * joint;
            for (int arm = 0; arm < 8; arm++)
            {
                // With the half step the arms stand at 22.5 degrees and every 45 after that, so
                // none points straight ahead.
                var around = Shapes.Around(arm + 0.5f, 8) * reach;
                nest.Put(Bead, joint == 3 ? Spots : Dark, (around.X, curl, around.Y), (size, size, size));
            }
            // The sine bows the tentacle out and then back in: x runs 1.7, 1.91, 1.83, 1.57 while
            // the height climbs evenly from 1.3 to 2.56.
            var bend = 1.7f + 0.22f * float.SinPi(joint / 2.5f);
            raised.Pair(Bead, joint == 3 ? Spots : Skin, (bend, 1.3f + 0.42f * joint, -0.9f), (size * 0.8f, size, size * 0.8f));
        }
        return Assemble(nest, head, eye, raised, new(0, 2.1f, 0.1f));
    }

    /// <summary>A spiny shell, eyes on stalks, and two great claws.</summary>
    private static BossLook Crab()
    {
        const uint Shell = 0xFF5A2B, Dark = 0xD1341F, Belly = 0xFFE0B0;
        // The two dark rods are the eye stalks. They belong to the head mesh but the eyes do not,
        // so their x of 0.7 has to match the one given to Glare below.
        var head = new MeshBuilder()
            .Put(Globe, Shell, (0, 0, 0), (4.4f, 2.3f, 3))
            .Put(Globe, Belly, (0, -0.42f, -0.22f), (3.7f, 1.6f, 2.6f))
            .Put(Cushion, Maw, (0, -0.05f, -1.35f), (1.9f, 0.72f, 0.45f))
            .Pair(Bar, White, (0.2f, 0.12f, -1.58f), (0.34f, 0.3f, 0.08f))
            .Pair(Horn, White, (0.66f, -0.08f, -1.58f), (0.34f, 0.55f, 0.14f))
            .Pair(Horn, Belly, (2.05f, 0.65f, 0.1f), (0.5f, 0.8f, 0.5f), (0, 0, -50))
            .Pair(Horn, Belly, (1.5f, 1.1f, 0.45f), (0.5f, 0.8f, 0.5f), (10, 0, -25))
            .Put(Horn, Belly, (0, 1.4f, 0.6f), (0.55f, 0.9f, 0.55f), (15, 0, 0))
            .Pair(Rod, Dark, (0.7f, 1, -0.85f), (0.3f, 1.3f, 0.3f));

        var legs = new MeshBuilder();
        // Legs start at z = 0 and go backwards, which leaves the front to the claws. Each is swept
        // 12 degrees further back than the one before.
        for (int leg = 0; leg < 3; leg++)
        {
            legs.Pair(Bead, Dark, (2.15f, 1, 0.65f * leg), (1.3f, 0.45f, 0.45f), (0, -12 * leg, 10));
            // A roll of 192 is half a turn, which points the horn down, and 12 degrees more to
            // slant it.
            legs.Pair(Horn, Dark, (2.75f, 0.55f, 0.78f * leg), (0.42f, 1.2f, 0.42f), (0, 0, 192));
        }

        // On each side a large outer horn and a smaller inner one stand on the globe with a gap
        // between them, as a pincer.
        var claws = new MeshBuilder()
            .Pair(Bead, Dark, (2, 0.95f, -0.9f), (0.7f, 0.7f, 1.3f), (0, -20, 0))
            .Pair(Globe, 0xF5334A, (2.25f, 1.5f, -1.4f), (1.45f, 1.35f, 1.2f))
            .Pair(Horn, 0xF5334A, (2.62f, 2.5f, -1), (0.8f, 1.5f, 0.75f), (25, 0, 2))
            .Pair(Horn, Belly, (1.8f, 2.3f, -1.15f), (0.55f, 1.1f, 0.55f), (25, 0, 12));
        return Assemble(legs, head, Glare(0.7f, 1.45f, -0.95f, 1, 0x7A1626), claws, new(0, 1.65f, 0.1f));
    }

    /// <summary>Nearly all mouth.</summary>
    private static BossLook Toad()
    {
        const uint Skin = 0x4FC236, Dark = 0x2F9440, Belly = 0xF4F7A8;
        // The skin globes at x = 1.25 are sockets for the eyes that Glare puts at the same x,
        // further forward; move them together.
        var head = new MeshBuilder()
            .Put(Globe, Skin, (0, 0, 0), (5, 2.9f, 3.1f))
            .Put(Globe, Belly, (0, -0.6f, -0.3f), (4.2f, 1.9f, 2.6f))
            .Put(Globe, Maw, (0, -0.05f, -0.92f), (3.9f, 1.2f, 1.5f))
            .Put(Bead, Tongue, (0.35f, -0.5f, -1.62f), (1.2f, 0.85f, 0.35f), (15, 0, 12))
            .Pair(Horn, White, (0.45f, 0.18f, -1.64f), (0.36f, 0.42f, 0.16f), (0, 0, 180))
            .Pair(Horn, White, (1.2f, 0.02f, -1.54f), (0.4f, 0.7f, 0.2f), (0, 0, -8))
            .Pair(Bead, Dark, (0.25f, 0.78f, -1.3f), (0.18f, 0.18f, 0.14f))
            .Pair(Globe, Skin, (1.25f, 1.35f, -0.45f), (1.5f, 1.55f, 1.4f))
            .Pair(Bead, 0xFF9A1F, (2.1f, 0.62f, -0.3f), (0.42f, 0.42f, 0.42f))
            .Put(Bead, 0xFF9A1F, (0, 1.4f, -0.1f), (0.5f, 0.4f, 0.5f))
            .Pair(Bead, 0xFF9A1F, (0.5f, 1.28f, 0.65f), (0.4f, 0.4f, 0.4f));
        var haunches = new MeshBuilder().Pair(Globe, Dark, (2.2f, 0.85f, 0.6f), (1.5f, 1.7f, 2.4f));
        var feet = new MeshBuilder().Pair(Bead, Skin, (2.1f, 0.7f, -1.1f), (0.8f, 1.3f, 0.9f));
        for (int toe = -1; toe <= 1; toe++)
        {
            // The toes stand at x = 1.73, 2.15 and 2.57, and the yaw of 24, 0 and -24 spreads
            // their front ends apart.
            feet.Pair(Bead, 0xFF9A1F, (2.15f + 0.42f * toe, 0.3f, -1.65f), (0.42f, 0.38f, 0.8f), (0, -24 * toe, 0));
        }
        // For these numbers Glare sets the pupils at x = 1.145, nearer the middle than the
        // eyeballs at 1.25, which makes the squint.
        return Assemble(haunches, head, Glare(1.25f, 1.3f, -1, 1.05f, 0x1E6B38), feet, new(0, 1.7f, 0.1f));
    }

    /// <summary>Two eyes that squint at the middle, under angry brows.</summary>
    private static MeshBuilder Glare(float x, float y, float z, float size, uint brow) => new MeshBuilder()
        .Pair(Globe, White, (x, y, z), (size, size, 0.6f * size))
        .Pair(Bead, Ink, (x - 0.1f * size, y - 0.03f, z - 0.26f * size), (0.42f * size, 0.46f * size, 0.16f))
        .Pair(Bead, White, (x - 0.04f * size, y + 0.06f, z - 0.34f * size), (0.13f, 0.13f, 0.06f))
        .Pair(Cushion, brow, (x, y + 0.42f * size, z - 0.16f * size), (1.2f * size, 0.28f * size, 0.5f * size), (0, 0, 22));

    /// <summary>
    /// Head and eyes must get the same place and tilt, or the eyes would leave the face. The hands
    /// are baked as they were modelled, without the tilt.
    /// </summary>
    private static BossLook Assemble(MeshBuilder trunk, MeshBuilder head, MeshBuilder eyes, MeshBuilder hands, Vector3 headAt)
    {
        // Adds the part to the given builder, so the head ends up in one mesh with the trunk,
        // while the eyes go into an empty builder to stay a mesh of their own. The pitch of 34
        // lifts whatever faces -z: a point at (0, 0, -1.4) moves to about (0, 0.78, -1.16) before
        // headAt is added.
        Mesh Tipped(MeshBuilder onto, MeshBuilder part) => onto.Add(part.Build(), Color.White, headAt, euler: Right * 34).Build();

        return new BossLook(Tipped(trunk, head), Tipped(new MeshBuilder(), eyes), hands.Build());
    }
}
