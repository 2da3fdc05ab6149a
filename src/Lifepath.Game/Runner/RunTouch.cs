namespace Lifepath.Game.Runner;

/// <summary>
/// Which touches belong to the run: one that began on nothing or on the HUD's full-screen touch
/// surface. A touch that began on a button, a card or an open panel is the UI's alone, so tapping
/// SETTINGS or an ad offer neither starts the run nor steers.
/// </summary>
public static class RunTouch
{
    /// <summary>The tag of the HUD image that takes the run's touches.</summary>
    public const string SurfaceTag = "TouchSurface";

    /// <summary>True when this frame's touch (if any) is the run's.</summary>
    public static bool IsForTheRun(GameHost host) => EventSystem.PointerBeganOn(host) is not { } element || element.GameObject.CompareTag(SurfaceTag);
}
