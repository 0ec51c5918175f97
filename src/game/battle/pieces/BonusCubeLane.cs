namespace CrateMarch;

/// <summary>Trims the row of cubes that a combo earns to one cube for each column of the level.</summary>
public sealed class BonusCubeLane : Component
{
    protected override void Created()
    {
        var cubes = Get<CubeWrapper>().Cubes;
        for (int i = cubes.Count - 1; i >= LevelLoader.CurrentLevel.Width; i--)
        {
            cubes[i].Node.Active = false;
            cubes.RemoveAt(i);
        }
    }
}
