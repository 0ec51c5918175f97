namespace CrateMarch;

/// <summary>The cheat that loads the scene anew, and with it the level of the stored counter.</summary>
public sealed class ReloadCheat : Component
{
    public static readonly Template<ReloadCheat> Template = new("ReloadCheat", Build);

    public void Reload() => CheatsManager.Reload();

    private static ReloadCheat Build(Node root)
    {
        Spot.Sized(110).ApplyTo(root.Rect);
        root.Picture("Face", "kit/button-sky", Spot.Fill());
        root.Picture("Icon", "icons/rotate", Spot.Center(0, 7, 70));
        var cheat = root.Add<ReloadCheat>();
        root.AsButton().OnClick(cheat.Reload);
        return cheat;
    }
}
