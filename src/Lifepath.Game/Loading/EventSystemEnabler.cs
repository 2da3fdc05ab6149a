namespace Lifepath.Game.Loading;

/// <summary>
/// Lets a panel that brings its own event system use it only where the scene has none, so a
/// scene never ends up with two. The engine's event system reads input itself, so there is no
/// separate input module to switch.
/// </summary>
public sealed class EventSystemEnabler : Behaviour
{
    /// <summary>The panel's own event system.</summary>
    public EventSystem MEventSystem = null!;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var current = EventSystem.Current(Host);
        MEventSystem.Enabled = current is null || current == MEventSystem;
    }
}
