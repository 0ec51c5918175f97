/*
 * Names the additive blend in one place, reached through Const.FixedValues.
 */
namespace Ostrel.Constants.Generated;

/// <summary>Shared drawing settings.</summary>
public sealed partial class FixedValues
{
    public Blend uiParticlesAdditive => Blend.Additive;
}
