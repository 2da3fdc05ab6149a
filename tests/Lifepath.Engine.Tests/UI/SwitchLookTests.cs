/*
 * Builds one switch in a simulated window and checks that its knob, word and track colour agree
 * with IsOn after each change. The state first changes through a tap, which needs the event system
 * added at the start, and then through SetIsOnWithoutNotify followed by one frame.
 */
using System.Numerics;
using Lifepath.Engine.UI;
using static Lifepath.Engine.Tests.UI.UiStage;

namespace Lifepath.Engine.Tests.UI;

public sealed class SwitchLookTests
{
    [Fact]
    public void A_switch_reads_on_and_off_from_its_knob_word_and_colour_whoever_flips_it()
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var canvas = AddCanvas("Settings");
        var onColour = new Lifepath.Engine.Rendering.Color(0.3f, 0.8f, 0.4f);
        var toggle = SwitchLook.Add("MusicToggle", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 100f), onColour);
        var knob = toggle.Transform.Find("Knob")!.GameObject.GetComponent<UIRect>()!;
        var word = toggle.Transform.Find("State")!.GameObject.GetComponent<Text>()!;
        var track = toggle.GameObject.GetComponent<Image>()!;

        Assert.True(toggle.IsOn);
        Assert.True(knob.Offset.X > 0f, "on: the knob at the right end");
        Assert.Equal("ON", word.Value);
        Assert.Equal(onColour, track.Color);

        // The switch is anchored at the middle of a 1080 x 1920 canvas with no offset, so 540, 960
        // is its centre. Tap steps two frames, one down and one up.
        stage.Tap(new Vector2(540f, 960f));
        Assert.False(toggle.IsOn);
        Assert.True(knob.Offset.X < 0f, "off: the knob at the left end");
        Assert.Equal("OFF", word.Value);
        Assert.NotEqual(onColour, track.Color);

        // A switch set from the saved choice, without telling its listeners, shows it too.
        toggle.SetIsOnWithoutNotify(true);
        // No tap drives the frames here, so one is stepped before the look is read.
        stage.Step();
        Assert.Equal("ON", word.Value);
        Assert.True(knob.Offset.X > 0f);

        // The knob stays inside the track at both ends.
        var trackRect = toggle.GetComponent<UIRect>()!.Rect;
        Assert.True(ScreenReserve.Inside(knob.Rect, trackRect));
    }
}
