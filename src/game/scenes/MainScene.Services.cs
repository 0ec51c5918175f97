namespace CrateMarch;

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
    }

    /// <summary>Gives a manager a node of its own, named after it.</summary>
    private T Manager<T>(T manager) where T : Component => managers.Child(typeof(T).Name).Add(manager);

    private T Manager<T>() where T : Component, new() => Manager(new T());
}
