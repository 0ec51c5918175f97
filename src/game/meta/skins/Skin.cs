/*
 * Keeps the unlocks and the worn skin of one type under keys built from the type's name, such as
 * skin_selected_PLAYER_HELMET, so renaming an enum member changes its keys.
 */
namespace CrateMarch;

public enum SkinType { PLAYER_HELMET }

/// <summary>Which skins of one type the player has unlocked, and which is worn.</summary>
public sealed class Skin(SkinType type)
{
    public const int SKIN_COST_NORMAL = 1000;
    public const int SKIN_COST_EPIC = 2500;

    private const int SkinCount = 15;

    private readonly IntProperty _Selected = new($"skin_selected_{type}", 0, Bounds.Of(0, SkinCount - 1));

    public SkinType Type => type;
    public DynamicBoolProperty<int> Unlocked { get; } = new($"skin_unlocked_{type}", false);
    public Signal OnSelectedSkinChanged => _Selected.OnValueChanged;
    public int Selected { get => _Selected.Value; set => _Selected.Value = value; }

    /// <summary>Null when all are unlocked.</summary>
    public SkinResult? GetRandomSkinToUnlock()
    {
        // Ids run from 0 to 14. Drawing one unlocks nothing; that is left to whoever receives the
        // result.
        int[] locked = [.. Enumerable.Range(0, SkinCount).Where(id => !Unlocked[id])];
        return locked.Length == 0 ? null : new SkinResult(locked.GetRandomValue(), this);
    }

    public sealed record SkinResult(int id, Skin skin);
}
