namespace Lifepath.Game.Shared;

/// <summary>
/// Switches the UI's touch handling on half a second after the scene opens, so the touch that
/// opened it (or a nervous tap) cannot press a button of the new screen.
/// </summary>
public sealed class EventSystemOnOff : Behaviour
{
    private const float Delay = 0.5f;

    /// <summary>The object holding the scene's event system; it starts hidden.</summary>
    public GameObject EventStstem = null!;

    /// <summary>Shows the event system.</summary>
    public void EventSystemEnable() => EventStstem?.SetActive(true);

    /// <inheritdoc />
    protected override void Awake() => Invoke(nameof(EventSystemEnable), Delay);
}
