namespace Lifepath.Engine.Rendering;

/// <summary>The common colour-vision deficiencies, each the full loss of one kind of cone.</summary>
public enum ColorDeficiency
{
    /// <summary>No red cones: reds darken and fall toward greens.</summary>
    Protanopia,

    /// <summary>No green cones, the most common: reds and greens meet in browns and yellows.</summary>
    Deuteranopia,

    /// <summary>No blue cones, rare: blues fall toward greens and yellows toward pinks.</summary>
    Tritanopia,
}
