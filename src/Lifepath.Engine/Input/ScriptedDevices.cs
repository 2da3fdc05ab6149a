namespace Lifepath.Engine.Input;

/// <summary>
/// The gamepad and keyboard an input script plays, as the host reads real ones each frame: where
/// the left stick is (held until the next stick event), which buttons and keys were pressed in the
/// frame about to run, and which D-pad side is held. A scripted D-pad side stays down for
/// <see cref="SteerPressSeconds"/>, so a press steers as a short press of the real pad does.
/// </summary>
public sealed class ScriptedDevices
{
    /// <summary>How long a scripted DpadLeft or DpadRight press holds its side down.</summary>
    public const double SteerPressSeconds = 0.25;

    private double now;
    private double leftUntil = double.NegativeInfinity;
    private double rightUntil = double.NegativeInfinity;

    /// <summary>The left stick's x, -1 (left) to 1 (right).</summary>
    public float StickX { get; private set; }

    /// <summary>Buttons pressed in this frame.</summary>
    public PadButtons Pressed { get; private set; }

    /// <summary>Keys pressed in this frame.</summary>
    public NavigationKeys Keys { get; private set; }

    /// <summary>The D-pad's held side: -1 left, 1 right, 0 neither (or both).</summary>
    public float DpadX => (now < rightUntil ? 1f : 0f) - (now < leftUntil ? 1f : 0f);

    /// <summary>Starts the frame that reaches realTime: last frame's presses are over.</summary>
    internal void BeginFrame(double realTime)
    {
        now = realTime;
        Pressed = PadButtons.None;
        Keys = NavigationKeys.None;
    }

    internal void Apply(in InputScriptEvent scripted)
    {
        switch (scripted.Action)
        {
            case InputScriptAction.Stick:
                StickX = scripted.Stick;
                break;
            case InputScriptAction.PadButton:
                Pressed |= scripted.Pad;
                if (scripted.Pad == PadButtons.DpadLeft)
                {
                    leftUntil = scripted.At + SteerPressSeconds;
                }
                else if (scripted.Pad == PadButtons.DpadRight)
                {
                    rightUntil = scripted.At + SteerPressSeconds;
                }

                break;
            case InputScriptAction.Key:
                Keys |= scripted.Key;
                break;
        }
    }
}
