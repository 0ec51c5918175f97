/*
 * Declares the particle templates for a cube that lands, is equipped, discarded or merged, and
 * plays them at the right height above the cell or cube. Templates are played by their Name, so
 * each method depends on the name given to its template. Equipping also squashes the cube's model,
 * and discarding adds a sound.
 */
namespace CrateMarch;

/// <summary>The flourishes of the menu board.</summary>
public static class MenuEffects
{
    /// <summary>
    /// Each with expression alters a copy of the preset, so the ring of size 4 here leaves the one
    /// of 4.6 in CubeMerged alone.
    /// </summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template CubeLanding = Effects.Of("CubeLanding", copies: 2,
        Particles.Puffs.Times(8) with { Radius = 0.8f, Size = (0.6f, 0.95f) },
        Particles.Ring with { Size = 4 },
        Particles.Stars.Times(5).Tinted(0x9BE4FF));

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template CubeEquipped = Effects.Of("CubeEquipped", copies: 1,
        Particles.Flash.Tinted(0xD9A6FF) with { Size = 4.4f },
        Particles.Ring.Tinted(0xF0D9FF) with { Size = 5, Lifetime = 0.5f },
        Particles.Sparks.Times(14) with { Cone = 25, Radius = 1, Speed = (10, 20) },
        Particles.Stars with { Colors = [Palette.Gem, Palette.Coin, Color.White], Radius = 0.8f });

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template CubeDiscarded = Effects.Of("CubeDiscarded", copies: 1,
        Particles.Puffs.Times(9).Tinted(0xDDE3F5) with { Size = (1.1f, 1.7f) },
        Particles.Chips.Times(8).Tinted(0x35A8FF));

    /// <summary>Crowns the cube, since the cube itself hides much of the effect on the cell's floor.</summary>
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template CubeMerged = Effects.Of("CubeMerged", copies: 5,
        Particles.Ring with { Size = 4.6f, Lifetime = 0.4f },
        Particles.Sparks.Times(8) with { Radius = 0.7f, Speed = (12, 18) },
        Particles.Stars with { Colors = [Palette.Coin, Color.Hex(0xFFF6C2)], Size = (0.6f, 1), Speed = (8, 13), Radius = 0.6f });

    /// <summary>
    /// Goes by the cell alone, so it needs no cube to be standing there.
    /// </summary>
    public static void Merge(MenuSlot slot)
    {
        Effects.Play("MergePS", slot.Position + Up * 0.02f);
        Effects.Play(CubeMerged.Name, slot.Position + Up * CubeModels.Height);
    }

    /// <summary>
    /// The cube's own position is its cell at once, even while the model is still gliding there.
    /// </summary>
    public static void Land(MenuCube cube) => Effects.Play(CubeLanding.Name, cube.Position + Up * 0.3f);

    public static void Equip(MenuCube cube)
    {
        Effects.Play(CubeEquipped.Name, cube.Position + Up * 0.3f);
        // Comes after the cube is let go, since setting IsHeld kills the tweens of the same node
        // and would cut the bounce short.
        cube.Motion.Swell();
    }

    /// <summary>
    /// Takes a place instead of a cube, so the cube may already be destroyed.
    /// </summary>
    public static void Discard(Vector3 position)
    {
        Effects.Play(CubeDiscarded.Name, position + Up);
        AudioManager.Play(FxType.REWARD_POP, pitch: 0.6f);
    }
}
