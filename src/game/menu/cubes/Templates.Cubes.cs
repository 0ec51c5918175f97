/*
 * Builds each look's cube templates on first use and keeps them, while CubeTemplates checks
 * GMgr.FaceLiftABTest on every read to choose between the two sets.
 */
using CrateMarch;

namespace Ostrel.Constants.Generated;

// The cubes of the menu board, by MenuCubeType.
public sealed partial class Templates
{
    public IReadOnlyList<Template<MenuCube>> OriginalCubeTemplates => field ??= MenuCubeModel.Set(faceLift: false);
    public IReadOnlyList<Template<MenuCube>> FaceLiftCubeTemplates => field ??= MenuCubeModel.Set(faceLift: true);
    public IReadOnlyList<Template<MenuCube>> CubeTemplates => GMgr.FaceLiftABTest ? FaceLiftCubeTemplates : OriginalCubeTemplates;
}
