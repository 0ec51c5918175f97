/*
 * Adds the components that later steps rely on, each through Manager and so on a child node of its
 * own. Creation follows the order of these calls, so moving a line changes what already exists
 * when a creation hook runs.
 */
namespace CrateMarch;

// What everything else leans on: the calendar, input, sound and the pools.
public sealed partial class MainScene
{
    private void BuildServices()
    {
        Manager<OstrelTimeManager>();
        Manager<Controls>();
        Manager<GameSettings>();
        Manager(new AudioManager
        {
            musicAudioSource = managers.Child("Music").Add(new AudioSource { Loop = true }),
            fxAudioSource = managers.Child("Effects").Add<AudioSource>(),
        });
        Manager<GamePool>();
        Manager<MenuPool>();
        Manager<AppMgr>();
        Manager<DefaultNamespace.ABTestMgr>();
        Manager<ScriptableReferences>();
        var materials = Const.Materials;
        // The spread puts each AddCubeMats entry directly into the list.
        Manager(new ShaderReferences
        {
            materials = [materials.BonusLevelMat, materials.MergeCube, materials.SpecialCube, .. materials.AddCubeMats],
            shaders = [Const.FixedValues.uiParticlesAdditive],
        });
    }
}
