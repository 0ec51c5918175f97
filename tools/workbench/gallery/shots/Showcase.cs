/*
 * Builds a small world and a dialog from code, without the game's own scenes, so that meshes,
 * materials, particles, sprites and text can be judged together. LightAndLetters runs both
 * builders in one test run: the world first, then the dialog over it, with a picture after each.
 * Ground and Props each merge their shapes into one mesh, while the cubes are separate nodes that
 * share a mesh. Positions are tuned to one another, so moving one part usually means moving
 * others.
 */
namespace CrateMarch.Workbench;

/// <summary>A sample of all that the renderer draws, for judging its light and its letters.</summary>
public static class Showcase
{
    private static readonly Color Ink = Color.Hex(0x1F2447);

    [Shot]
    public static void LightAndLetters(Studio studio)
    {
        // The run is started directly and not through the studio, and is disposed of when the
        // method ends.
        using var game = TestRun.Start(() => BuildWorld(new Node("World")));
        game.Wait(0.4f);
        studio.Snap("showcase-world");

        BuildDialog(new Node("Dialog"));
        // One frame has to pass for the new nodes to be in the picture.
        game.Step();
        studio.Snap("showcase-dialog");
    }

    private static TextStyle Outlined(float size) => new(size) { Outline = 0.09f, OutlineColor = Ink, Drop = 0.05f };

    private static void BuildWorld(Node world)
    {
        // Looking down at 55 degrees from a height of 27, the view meets the ground about 18.9
        // further on, near z = 9.9, close to the centre of the ground at 10.
        var camera = world.Child("Camera", new Vector3(5.5f, 27, -9)).Turned(55, 0, 0);
        camera.Add(new Camera { ClearColor = Color.Hex(0x35B6FF) });
        world.Child("Ground", new Vector3(5.5f, 0, 10)).Add(new MeshRenderer(Ground(), new Material { Gloss = 0, Rim = 0 }));
        world.Child("Props").Add(new MeshRenderer(Props(), new Material { Gloss = 0.25f }));

        var cube = Solids.RoundedBox(new Vector3(1.8f), 0.3f, 4);
        uint[] heat = [0xFFD23E, 0xFFB02E, 0xFF8A2B, 0xF85A3A, 0xDC2850];
        for (int i = 0; i < 20; i++)
        {
            var place = new Vector3(1.5f + i % 5 * 2, 0.9f, 13 + i / 5 * 2);
            // Four places are left empty to break up the block. Colour and number both come from i
            // * 3 % 5: for i = 7 that is 1, giving the second colour and 5 + 31 + 7 = 43.
            if (i is not (1 or 3 or 4 or 8)) AddCube(place, heat[i * 3 % 5], $"{5 + i * 3 % 5 * 31 + i}");
        }
        AddCube(new Vector3(1.5f, 0.9f, 1), 0x35B6FF, "2");
        AddCube(new Vector3(3.5f, 0.9f, 1), 0x2F6BFF, "16");
        AddCube(new Vector3(3.5f, 0.9f, 3), 0x9B4DFF, "64");
        AddCube(new Vector3(9.5f, 0.9f, 1), 0xFFCB2E, "128");
        AddCube(new Vector3(7.5f, 3, 5), 0x35B6FF, "4").Turned(15, 25, -10);

        world.Child("Sparks", new Vector3(4, 2, 10.5f)).Add(new ParticleSystem(new ParticleStyle
        {
            Sprite = Sprite.Load("fx/star"),
            Colors = [Color.White, Color.Hex(0xFFCB2E), Color.Hex(0xFF60E5)],
            Burst = 24,
            Cone = 100,
            Speed = (3, 8),
            Size = (0.4f, 1),
        })).Play();

        Node AddCube(Vector3 place, uint color, string number)
        {
            var node = world.Child("Cube", place);
            node.Add(new MeshRenderer(cube, new Material { Color = Color.Hex(color), Gloss = 0.7f }));
            // The cube is 1.8 high, so its top lies 0.9 above its centre. At 0.92 the number
            // floats just clear of the face, turned to lie flat on it.
            node.Child("Number", Up * 0.92f).Turned(90, 0, 0).Add(new WorldText(number, Outlined(1.1f), new Vector2(1.45f)));
            return node;
        }
    }

    private static Mesh Ground()
    {
        // Lowered a little so that the plane does not coincide with the tiles, which lie at height
        // 0.
        var ground = new MeshBuilder().Add(Solids.Plane(new Vector2(60, 80)), Color.Hex(0x7ED957), Down * 0.05f);
        for (int i = 0; i < 50; i++)
        {
            // Tiles run from -4 to 4 and -9 to 9 around the ground's node at (5.5, 0, 10), which
            // puts them under the cubes at x 1.5 to 9.5. With five to a row, an odd number, even
            // and odd i alternate in both directions as on a chessboard.
            var place = new Vector3(i % 5 * 2 - 4, 0, i / 5 * 2 - 9);
            ground.Add(Solids.Plane(new Vector2(2)), Color.Hex(i % 2 == 0 ? 0xFFF1CFu : 0xF7E2B2u), place);
        }
        var rail = Solids.RoundedBox(new Vector3(0.6f, 0.8f, 20.6f), 0.2f, 4);
        // The rail is 0.6 wide, so at 5.28 its inner side is at 4.98 and just overlaps the tiles,
        // which end at 5.
        return ground.AddMirrored(rail, Color.Hex(0xD98F4E), new Vector3(5.28f, 0.3f, 0)).Build();
    }

    private static Mesh Props()
    {
        var props = new MeshBuilder();
        for (int i = 0; i < 7; i++)
        {
            // Odd props stand 2 further back, and alternate between round and pointed tops.
            var place = new Vector3(-1 + i * 2.3f, 0, 23 + i % 2 * 2);
            props.Add(Solids.Cylinder(0.25f, 1.6f), Color.Hex(0xA8663A), place + Up * 0.8f);
            props.Add(i % 2 == 0 ? Solids.Sphere(1.1f, 16) : Solids.Cone(1.1f, 2.4f), Color.Hex(0x35B558), place + Up * 2.2f);
        }
        return props.Add(Solids.Sphere(0.7f, 24), Color.White, new Vector3(2, 0.7f, 7)).Build();
    }

    private static void BuildDialog(Node canvas)
    {
        canvas.Add(new Canvas());
        // The dimming layer is added first so that the panel and all the rest lie over it. Parts
        // are placed in order from back to front.
        Part(0, 0, 1080, 3000).Add(new Image { Color = Ink.WithAlpha(0.6f) });
        Part(0, 0, 880, 1000).Add(new Image(Sprite.Load("kit/panel")));
        Part(0, 490, 800, 140).Add(new Image(Sprite.Load("kit/ribbon-gold")));
        Part(0, 505, 600, 100).Add(new Label("VICTORY!", Outlined(80)));
        Part(-220, 230, 256, 256).Add(new Image(Sprite.Load("chests/epic")));
        Part(150, 230, 460, 400).Add(new Label("+48", Outlined(260)));
        // Mixes several scripts and ends with a private-use code point that fonts seldom cover, to
        // show what is drawn for a missing glyph.
        Part(0, 20, 760, 60).Add(new Label("Zoë, Дмитрий, Αλέξης, 小明 and \U0010FFFD", Outlined(42) with { Font = Font.Body }));
        Part(0, -60, 760, 40).Add(new Label("Even the small print stays easy to read.", new TextStyle(24) { Font = Font.Body }));
        Part(0, -200, 560, 130).Add(new Image(Sprite.Load("kit/button-orange")));
        Part(0, -192, 480, 100).Add(new Label("CLAIM x2", Outlined(64)));
        Part(0, -350, 560, 130).Add(new Image(Sprite.Load("kit/button-green")));
        Part(0, -342, 480, 100).Add(new Label("CONTINUE", Outlined(64)));

        // Positions are offsets of the part from the centre of the canvas, with y growing upwards.
        Node Part(float x, float y, float width, float height)
        {
            var part = canvas.Child("Part");
            part.Rect.Place(Anchor.Center, new Vector2(x, y), new Vector2(width, height));
            return part;
        }
    }
}
