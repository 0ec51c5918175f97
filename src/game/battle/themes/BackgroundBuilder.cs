/*
 * Builds a background as a tree of nodes under the given root and returns the ResizableBG that
 * holds its movable parts. Board parts go through Dressed, which gives them two models, the
 * classic one visible and the face-lift one hidden, and collects these in two lists for
 * ResizableBG to switch between. A dressed part has a parent node, which ResizableBG places and
 * may scale, and children that carry the models with the inverse scale. The usual board therefore
 * shows them at their modelled size, and other boards stretch them in proportion.
 */
namespace CrateMarch;

/// <summary>Puts one background together, for its <see cref="ResizableBG"/> to fit to the level.</summary>
internal sealed class BackgroundBuilder(Node root, Place place)
{
    /// <summary>Plots on each side, counted from the back wall: down to under the waiting piece, and up past the chest.</summary>
    private const int FirstPlot = -4, LastPlot = 7;

    // Everything is modelled for the usual board of 5 by 10 cells. These undo the scales that such a board is given.
    private static readonly Vector3 SideFit = new(1, 1, 1 / 10f);
    /// <summary>
    /// ResizeBG stretches the end borders to width + 0.5, which is 5.5 for five columns. Seven
    /// columns get 7.5 / 5.5, so the rail grows to about 1.36 times its length.
    /// </summary>
    private static readonly Vector3 EndFit = new(1 / 5.5f, 1, 1);
    private static readonly Vector3 PanelFit = new(1 / 5f, 1, 1);
    /// <summary>
    /// The inverse of the scale in ResizeBG for five columns: 2 * 5 + 0.75 = 10.75 across, 3 high
    /// and 2.5 deep. Change both together.
    /// </summary>
    private static readonly Vector3 MergeFit = Vector3.One / new Vector3(10.75f, 3, 2.5f);

    private readonly List<Node> classic = [];
    private readonly List<Node> faceLift = [];

    public ResizableBG Build()
    {
        var left = Verge("LeftBG", place.LeftPlots);
        var top = root.Child("TopBG");
        var lane = place.Lane.ShowOn(root.Child("Ground"));
        place.Foreground.ShowOn(lane.Child("Foreground", Back * 7));
        Dressed(lane.Child("Floor"), dress => dress.Floor, material: Scenery.Flat);
        var barge = FaceLiftDress.Barge.ShowOn(root.Child("Barge").Hidden());
        faceLift.Add(barge);

        // Cancels the left corner's x, so that what is below keeps to the back wall in the world's own x.
        var yard = left.Child("Yard", Left * 0.5f);
        // Kept out of the faceLift list, as are the stores, because ShowFaceLift has rules of its
        // own for them: the stores appear for six columns only.
        var pole = place.FaceLift.Banner.ShowOn(yard.Child("FaceLiftRightPole").Hidden());
        var stores = FaceLiftDress.Stores.ShowOn(yard.Child("Width6Objects").Hidden());
        var landmark = place.Landmark.ShowOn(top.Child("Landmark"));
        place.Landmark.ShowOn(top.Child("BehindTheChest", Forward * FinishCourseModel.Length));
        // The slot colours are picked here, once, while the models of both looks are built and
        // switched later by ResizeBG.
        var worn = GMgr.FaceLiftABTest ? place.FaceLift : place.Classic;

        // Several of these initialisers still add to the two lists. ResizableBG gets the lists
        // themselves and not copies, so it ends up with the full contents. The ground scales stand
        // for four to eight columns, each being the width divided by five.
        return root.Add(new ResizableBG
        {
            LeftBorder = Dressed(root.Child("LeftBorder"), dress => dress.SideRail(-1), SideFit),
            RightBorder = Dressed(root.Child("RightBorder"), dress => dress.SideRail(1), SideFit),
            TopBorder = Dressed(root.Child("TopBorder"), dress => dress.TopRail, EndFit),
            BottomBorder = Dressed(root.Child("BottomBorder"), dress => dress.BottomRail, EndFit),
            LeftBG = left,
            RightBG = Verge("RightBG", place.RightPlots),
            TopBG = top,
            FinishLeftPole = Pole("FinishLeftPole", side: -1),
            FinishRightPole = Pole("FinishRightPole", side: 1),
            FinishPanel = Dressed(root.Child("FinishPanel"), _ => Dress.FinishLine, PanelFit, Scenery.Flat),
            satFinish = FinishCourseModel.Build(top.Child("SatisfyingFinish"), [landmark, yard]),
            mergeBG = Dressed(root.Child("MergeArea"), dress => dress.MergeArea, MergeFit, Scenery.Flat),
            playerSeparator = Shown(root.Child("PlayerSeparator"), Dress.Separator, Scenery.Flat),
            slotColor1 = worn.OtherCell,
            slotColor2 = worn.Cell,
            originalPurpleWall = BackWall(top.Child("OriginalWall"), place.Classic, classic),
            newPurpleWall = BackWall(top.Child("NewWall").Hidden(), place.FaceLift, faceLift),
            FaceLiftObjects = faceLift,
            OriginalObjects = classic,
            optionalGround = lane,
            optionalGroundXScales = [0.8f, 1, 1.2f, 1.4f, 1.6f],
            Barge = barge,
            FaceLiftRightPole = pole,
            Width6Objects = stores,
        });
    }

    private static Node Shown(Node node, Mesh mesh, Material material) => node.Add(new MeshRenderer(mesh, material)).Node;

    private static PurpleWall BackWall(Node node, Dress dress, List<Node> look)
    {
        look.Add(node);
        // Needs the level to be loaded already: the number of wall pieces follows its width,
        // whereas the rails are stretched to fit afterwards.
        return BackWallModel.Build(node, dress, LevelLoader.CurrentLevel.Width);
    }

    private Node Verge(string name, IReadOnlyList<Scenery> plots)
    {
        var verge = root.Child(name);
        for (int i = FirstPlot; i <= LastPlot; i++)
        {
            // Counting from FirstPlot keeps the index from going negative. With three plots, the
            // twelve places take 0, 1, 2 four times over.
            plots[(i - FirstPlot) % plots.Count].ShowOn(verge.Child("Plot", Forward * (i * Plot.Length)));
        }
        return verge;
    }

    /// <summary>Gives a part one model for each look.</summary>
    private Node Dressed(Node part, Func<Dress, Mesh> model, Vector3? fit = null, Material? material = null)
    {
        classic.Add(Shown(part.Child("Classic"), model(place.Classic), material ?? Dress.Paint));
        faceLift.Add(Shown(part.Child("FaceLift").Hidden(), model(place.FaceLift), material ?? Dress.Paint));
        // Set on the models and not on the part, because ResizeBG overwrites the scale of the
        // parts that it stretches.
        classic[^1].LocalScale = faceLift[^1].LocalScale = fit ?? Vector3.One;
        return part;
    }

    private Node Pole(string name, int side)
    {
        var pole = root.Child(name);
        var tower = Dressed(pole.Child("Tower", new Vector3(side * 0.75f, 0, 0.8f)), dress => dress.Tower);
        // Hung on the part and not on either model, so the flag stays when the looks are switched.
        // The left one gets a half turn, so the two face opposite ways.
        var flag = Shown(tower.Child("Flag", Up * 2.6f).Turned(0, side < 0 ? 180 : 0, 0), place.Classic.Flag, Scenery.Matt);
        flag.Add(new Stirring(Motion.Flutter, lead: side * 0.3f));
        return pole;
    }
}
