namespace Brakka.Platform.Materials;

/// <summary>The property names the desktop renderer understands.</summary>
public static class MaterialProperty
{
    /// <summary>Float, -1 (nothing shown) to 0 (all shown): the dissolve threshold over the material's pattern.</summary>
    public const string Dissolve = "_Dissolve";

    /// <summary>Float 0..1: blend towards white.</summary>
    public const string FlashAmount = "_FlashAmount";

    /// <summary>Float 0..1: multiplies the alpha.</summary>
    public const string Alpha = "_Alpha";

    /// <summary>Float 0..1: blend towards grey.</summary>
    public const string Greyscale = "_Greyscale";

    /// <summary>Colour multiplied into the drawing.</summary>
    public const string Tint = "_Tint";

    /// <summary>The main colour, multiplied into the drawing like the tint.</summary>
    public const string Color = "_Color";

    /// <summary>Texture offset of the main texture.</summary>
    public const string MainTex = "_MainTex";
}

/// <summary>What a dissolve threshold is compared with across the drawing.</summary>
public enum DissolvePattern
{
    /// <summary>Blotchy noise: the drawing frays away.</summary>
    Noise,

    /// <summary>Distance from the edge towards the centre: an iris closing in from the corners.</summary>
    Iris,

    /// <summary>Distance from the top and bottom edges: bars sliding in.</summary>
    Bars,
}
