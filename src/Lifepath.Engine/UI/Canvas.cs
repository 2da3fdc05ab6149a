using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>The root of a UI layout drawn over the scene, scaled from the 1080 x 1920 reference to the window.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases with a higher order draw on top and get touches first.</summary>
    public int SortOrder { get; set; }
}
