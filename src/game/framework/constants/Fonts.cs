namespace Ostrel.Constants.Generated;

/// <summary>Has no entries: a text's style names its typeface.</summary>
public sealed partial class Fonts;
