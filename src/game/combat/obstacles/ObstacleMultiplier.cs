/*
 * Previews and then carries out the multiplication of a cube's value. While a cube hovers, only
 * its text changes, so OnCubeExit can restore it from the untouched Value. When PlayerDoneEvent
 * fires, CheckForCubePlacement looks at the slot, gives a player cube its new value, paint and
 * sparkles, and removes the pad.
 */
namespace CrateMarch;

/// <summary>A pad that multiplies the value of the first cube placed on it.</summary>
public sealed class ObstacleMultiplier() : BaseObstacle(ObstacleType.Multiplier, blocksPlacement: false)
{
    private PlayerCube? hoveredCube;

    public required WorldText MultiplierText { get; init; }
    public required MeshRenderer Renderer { get; init; }
    public required Node Model { get; init; }

    /// <summary>Sparkles, which pass on to the multiplied cube.</summary>
    public required ParticleSystem PS { get; init; }

    public int Multiplier { get; private set; } = 2;

    public void LoadMultiplier(int count) => (Multiplier, MultiplierText.Text) = (count, $"x{count}");

    /// <summary>Shows on a dragged cube what it would be worth here.</summary>
    public void OnCubeHover(PlayerCube cube)
    {
        hoveredCube = cube;
        cube.ValueText.Text = $"{cube.Value * Multiplier}";
        // Finishing a running punch first lets the next one start from the full scale, not from
        // halfway.
        cube.ValueText.Node.KillTweens(complete: true);
        cube.ValueText.Node.PunchScale(new Vector3(0.3f), 0.25f);
        PS.Position = Position + Up * 2;
    }

    public void OnCubeExit()
    {
        hoveredCube?.ValueText.Text = $"{hoveredCube.Value}";
        hoveredCube = null;
        PS.Position = Position;
    }

    public void CheckForCubePlacement()
    {
        if (Node.IsDoomed) return;
        if (ConnectedSlot.OccupyingPlayerCube is { } cube)
        {
            cube.Initialize(Multiplier * cube.Value);
            cube.Renderer.Material = Renderer.Material;
            // The sparkles must change parents before the obstacle is destroyed, or they would
            // still hang below it then.
            PS.Node.SetParent(cube.Node);
            (PS.Node.LocalPosition, PS.Node.Scale) = (Up * CubeModels.Height, 1);
            DestroyObstacle(animate: false);
        }
        if (ConnectedSlot.HasCube) Model.Active = false;
    }

    protected override void Created()
    {
        LoadMultiplier(Multiplier);
        GMgr.PlayerDoneEvent.Listen(this, CheckForCubePlacement);
    }

    protected override void FirstFrame() => PopIn();
}
