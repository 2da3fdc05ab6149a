/*
 * Checks that a Slider turns the x of a touch into a value, tells its listeners, and keeps value
 * and fill in line when its range changes. MakeSlider builds the one used with touches; the range
 * test builds a bare slider and needs no event system, because setting a property takes effect at
 * once.
 */
using System.Numerics;
using Lifepath.Engine.UI;
using static Lifepath.Engine.Tests.UI.UiStage;

namespace Lifepath.Engine.Tests.UI;

public sealed class SliderTouchTests
{
    // The slider spans x 140..940 around y 1000, with values -64..64.
    private static readonly Vector2 Start = new(740f, 1000f);

    /// <summary>
    /// The value is -64 + 128 * (x - 140) / 800, held within the ends. For x 340 that is a quarter
    /// of the way, so -32.
    /// </summary>
    [Theory]
    [InlineData(140f, -64f)]
    [InlineData(340f, -32f)]
    [InlineData(540f, 0f)]
    [InlineData(940f, 64f)]
    [InlineData(40f, -64f)] // dragged past the left end
    [InlineData(1070f, 64f)] // dragged past the right end
    public void The_touch_x_along_the_slider_sets_the_value_from_the_press_on(float x, float expected)
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var slider = MakeSlider();
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        stage.Down(Start);
        // The press alone sets the value: 600 / 800 is 0.75, which gives 32.
        Assert.Equal(32f, slider.Value, 3);

        // Far below the slider, which ends at y 1030: once pressed, only x matters.
        stage.Move(new Vector2(x, 1300f));
        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal((expected + 64f) / 128f, slider.Fill!.FillAmount, 3);

        stage.Up();
        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(expected, heard[^1], 3);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_keeps_its_value_and_still_blocks()
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var clicks = new List<string>();
        AddButton("Behind", AddCanvas("Under", -1), Start, new Vector2(300f, 300f), clicks);
        var slider = MakeSlider();
        slider.Interactable = false;

        stage.Down(Start);
        stage.Move(new Vector2(140f, 1000f));
        stage.Up();

        // Still 0, where MakeSlider leaves it.
        Assert.Equal(0f, slider.Value);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Changing_the_range_keeps_the_value_inside_it_and_the_fill_in_step()
    {
        using var stage = new UiStage();
        var slider = AddElement("Slider", AddCanvas("Canvas"), new Vector2(540f, 1000f), new Vector2(800f, 60f)).GameObject.AddComponent<Slider>();
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);
        slider.Value = 0.5f;
        var fill = AddImage("Fill", slider, Vector2.Zero, new Vector2(800f, 40f));
        // Assigned after the value was set, so the assignment itself must bring the fill up to
        // date.
        slider.Fill = fill;
        Assert.Equal(0.5f, fill.FillAmount);

        slider.MaxValue = 2f;
        Assert.Equal(0.5f, slider.Value);
        // The value stays, but 0.5 is now a quarter of the range 0 to 2.
        Assert.Equal(0.25f, fill.FillAmount);

        slider.MinValue = 1f;
        // Raising the minimum above 0.5 pushes the value up to 1, the low end, so the fill is
        // empty.
        Assert.Equal(1f, slider.Value);
        Assert.Equal(0f, fill.FillAmount);

        slider.MaxValue = float.NaN;
        // NaN is ignored and the earlier maximum stays.
        Assert.Equal(2f, slider.MaxValue);
        // Listeners hear the first setting and the push to 1; range changes that leave the value
        // alone are silent.
        Assert.Equal([0.5f, 1f], heard);
    }

    private static Slider MakeSlider()
    {
        var background = AddImage("Slider", AddCanvas("Canvas"), new Vector2(540f, 1000f), new Vector2(800f, 60f));
        var slider = background.GameObject.AddComponent<Slider>();
        slider.MinValue = -64f;
        slider.MaxValue = 64f;
        // Centred in the 800 by 60 background, and no raycast target, so touches reach the
        // slider's own image.
        slider.Fill = AddImage("Fill", background, new Vector2(400f, 30f), new Vector2(800f, 60f), raycastTarget: false);
        return slider;
    }
}
