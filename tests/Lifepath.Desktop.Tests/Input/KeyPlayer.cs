using Lifepath.Desktop.Input;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Tests.Input;

/// <summary>
/// A player with a keyboard and no mouse, on a headless host of the real game: it looks only at
/// where the focus ring goes, moves it with Tab and presses with Enter, and holds arrow keys,
/// everything through the program's own device feed.
/// </summary>
internal sealed class KeyPlayer(GameHost host)
{
    private const float Frame = 1f / 60f;
    private const int MostTabs = 24;

    private readonly DeviceInput feed = new();

    /// <summary>Frames with nothing pressed until the named control can be tabbed to; false when it never could within the frames.</summary>
    public bool WaitFor(string name, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(default);
            if (i % 15 == 0 && Reachable().Contains(name))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Tabs until the ring is on the named control, then presses Enter; throws naming what the ring reached when it never gets there.</summary>
    public void Press(string name)
    {
        var passed = new List<string>();
        for (var i = 0; i < MostTabs; i++)
        {
            Step(Keys(NavigationKeys.Tab));
            var focused = KeyboardFocus.Of(host).Focused?.Name ?? "(nothing)";
            if (focused == name)
            {
                Step(Keys(NavigationKeys.Enter));
                return;
            }

            passed.Add(focused);
        }

        throw new InvalidOperationException($"Tab never reached \"{name}\"; it went {string.Join(", ", passed)}.");
    }

    /// <summary>Enter with nothing focused: a tap, which starts a run.</summary>
    public void Tap()
    {
        KeyboardFocus.Of(host).PutAway();
        Step(Keys(NavigationKeys.Enter));
    }

    /// <summary>Holds the sideways and forward arrows for the frames (-1..1 each).</summary>
    public void Hold(float x, float y, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(new DeviceFrame(default, false, false, x, y, 0f, 0f, 0f, PadButtons.None, NavigationKeys.None));
        }
    }

    public void Step(DeviceFrame frame)
    {
        feed.Feed(host, frame, Frame, shared: false);
        host.Step(Frame);
    }

    /// <summary>The names the ring can reach now, in Tab order (the ring is put away again).</summary>
    public List<string> Reachable()
    {
        var focus = KeyboardFocus.Of(host);
        var seen = new List<string>();
        while (focus.MoveNext() && !seen.Contains(focus.Focused!.Name))
        {
            seen.Add(focus.Focused!.Name);
        }

        focus.PutAway();
        return seen;
    }

    private static DeviceFrame Keys(NavigationKeys keys) => new(default, false, false, 0f, 0f, 0f, 0f, 0f, PadButtons.None, keys);
}
