using Lifepath.Engine.Core;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Input;

/// <summary>
/// Replays an <see cref="InputScript"/> into a host, on the host's unscaled clock. Call
/// <see cref="Apply"/> before each step with the real time that step will reach; events due by
/// then are applied in order, but at most one touch goes down or up per frame, and a frame that
/// moved the touch does not also lift it, so the game sees every began, moved and ended. Stick,
/// gamepad button and key events land in <see cref="Devices"/>, which the host reads as it reads
/// the real gamepad and keyboard.
/// </summary>
public sealed class InputScriptPlayer
{
    private readonly InputScript script;
    private int next;

    /// <summary>Plays the script from its first event.</summary>
    public InputScriptPlayer(InputScript script) => this.script = script;

    /// <summary>True while the script holds the touch down.</summary>
    public bool IsTouching { get; private set; }

    /// <summary>The scripted gamepad and keyboard, as of the frame last applied.</summary>
    public ScriptedDevices Devices { get; } = new();

    /// <summary>True once every event has been applied.</summary>
    public bool IsFinished => next >= script.Events.Count;

    /// <summary>Events not applied yet.</summary>
    public int Remaining => script.Events.Count - next;

    /// <summary>Applies the events due by realTime, the real time (seconds since start) of the frame about to run.</summary>
    public void Apply(GameHost host, double realTime)
    {
        var events = script.Events;
        Devices.BeginFrame(realTime);
        var movedThisFrame = false;
        var transitionThisFrame = false;
        while (next < events.Count && events[next].At <= realTime)
        {
            var scripted = events[next];
            switch (scripted.Action)
            {
                case InputScriptAction.TouchDown or InputScriptAction.TouchUp:
                    if (movedThisFrame || transitionThisFrame)
                    {
                        return;
                    }

                    IsTouching = scripted.Action == InputScriptAction.TouchDown;
                    SetPointer(host, scripted);
                    transitionThisFrame = true;
                    break;
                case InputScriptAction.TouchMove:
                    if (transitionThisFrame)
                    {
                        return;
                    }

                    SetPointer(host, scripted);
                    movedThisFrame = true;
                    break;
                case InputScriptAction.Click:
                    Click(host, scripted);
                    break;
                default:
                    Devices.Apply(scripted);
                    break;
            }

            next++;
        }
    }

    private void SetPointer(GameHost host, InputScriptEvent scripted)
    {
        // A lift keeps the last position: the touch ends where it was.
        var position = scripted.Action == InputScriptAction.TouchUp
            ? host.Input.PointerPosition
            : InputScript.ToReference(scripted.Position);
        host.Input.SetPointer(IsTouching, position);
    }

    private static void Click(GameHost host, InputScriptEvent scripted)
    {
        var name = scripted.Button!;
        if (EventSystem.ClickButton(host, name))
        {
            host.Log.Info($"Input script line {scripted.Line}: clicked \"{name}\".");
            return;
        }

        var why = EventSystem.FindButton(host, name) is null ? "there is no active button of that name" : "the button does not take clicks now";
        host.Log.Warning($"Input script line {scripted.Line}: cannot click \"{name}\" at {scripted.At:0.###} s: {why}.");
    }
}
