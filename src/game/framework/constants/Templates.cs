namespace Ostrel.Constants.Generated;

/// <summary>Templates that several features copy. Each is entered by the feature that owns it, in a file of its own.</summary>
public sealed partial class Templates;
