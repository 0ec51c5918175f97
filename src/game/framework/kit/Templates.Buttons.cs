/*
 * Builds two green button templates, each created on first read and then reused; both share one
 * builder, which sizes the root first.
 */
using CrateMarch;

namespace Ostrel.Constants.Generated;

public sealed partial class Templates
{
    public Template<FatButton> buttonNormal => field ??= new("ButtonNormal", GreenButton);
    public Template<FatButton> buttonGlow => field ??= new("ButtonGlow", root => GreenButton(root).Inviting());

    private static FatButton GreenButton(Node root)
    {
        Spot.Sized(420, 150).ApplyTo(root.Rect);
        return root.AsFatButton("", ButtonColor.Green);
    }
}
