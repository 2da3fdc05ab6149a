using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>The root of a UI layout drawn over the scene, scaled from the 1080 x 1920 reference to the window.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases with a higher order draw on top and get touches first; equal orders stack in creation order.</summary>
    public int SortOrder { get; set; }

    // Known from the moment it is added, so walks see canvases in creation order whether or not they have woken.
    internal override void OnAttached() => Host.Registry.Get<UIRegistry>().Canvases.Add(this);

    internal override void OnDetached() => Host.Registry.Get<UIRegistry>().Canvases.Remove(this);
}
