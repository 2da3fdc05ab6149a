namespace Lifepath.Game.Support.Autoplay;

/// <summary>
/// The bot's one finger, in reference space: held, dragged, lifted, or a tap on a point (down,
/// held a few frames, up where it went down) so the UI sees a whole press. It is reported to the
/// host's input each frame exactly as a mouse or a touch screen would be.
/// </summary>
internal sealed class BotFinger
{
    private const int TapHoldFrames = 3;

    private bool down;
    private Vector2 position;
    private int tapFrames;

    /// <summary>True while a tap is still going on; the bot waits for it before doing anything else.</summary>
    public bool Tapping => tapFrames > 0;

    /// <summary>True while the finger is on the screen.</summary>
    public bool IsDown => down;

    /// <summary>Where the finger is.</summary>
    public Vector2 Position => position;

    /// <summary>Starts a tap on a point; a finger already down is lifted first, on this frame.</summary>
    public void Tap(Vector2 at)
    {
        position = at;
        down = false;
        tapFrames = TapHoldFrames + 2;
    }

    /// <summary>Puts the finger down at a point (or moves it there if it is down).</summary>
    public void Hold(Vector2 at)
    {
        position = at;
        down = true;
    }

    /// <summary>Moves a held finger.</summary>
    public void MoveTo(Vector2 at) => position = at;

    /// <summary>Lifts the finger where it is.</summary>
    public void Lift() => down = false;

    /// <summary>Reports the finger for the next step.</summary>
    public void Apply(InputState input)
    {
        if (tapFrames > 0)
        {
            // First frame up (so the press begins fresh), then held, then lifted on the last.
            tapFrames--;
            down = tapFrames is > 0 and <= TapHoldFrames;
        }

        input.SetPointer(down, position);
    }
}
