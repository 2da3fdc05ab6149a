using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared;

public sealed class SpeedoMeterTests
{
    // Frames of a quarter second and a swing of 4 units a second move the value exactly 1 a frame.
    private const float Frame = 0.25f;

    [Theory]
    [InlineData(1, -64f, true)]
    [InlineData(2, -63f, true)]
    [InlineData(65, 0f, true)]
    [InlineData(129, 64f, false)]
    [InlineData(130, 63f, false)]
    [InlineData(257, -64f, true)]
    [InlineData(258, -63f, true)]
    public void The_needle_swings_between_the_two_ends_turning_at_each(int frames, float value, bool increasing)
    {
        using var game = new TestGame();
        var (gauge, _) = Gauge();
        for (var i = 0; i < frames; i++)
        {
            game.Host.Step(Frame);
        }

        Assert.True(gauge.IsLooping);
        Assert.Equal(value, gauge.Slider.Value);
        Assert.Equal(increasing, gauge.IsIncreasing);
    }

    [Fact]
    public void The_needle_turns_toward_the_value_at_most_rotationSpeed_per_second()
    {
        using var game = new TestGame();
        var (_, needle) = Gauge();
        var angles = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            game.Host.Step(Frame);
            angles.Add(SignedZ(needle));
        }

        // 25 degrees a frame toward the value as it was when the frame began; once the gap is
        // smaller than a step the needle lands on the value and then trails it by the frame's move.
        Assert.Equal(-25f, angles[0], 2);
        Assert.Equal(-50f, angles[1], 2);
        Assert.Equal(-63f, angles[2], 2);
        Assert.Equal(-62f, angles[3], 2);
    }

    [Fact]
    public void Stopneedle_freezes_the_value_and_the_needle_settles_on_it()
    {
        using var game = new TestGame();
        var (gauge, needle) = Gauge();
        for (var i = 0; i < 40; i++)
        {
            game.Host.Step(Frame);
        }

        gauge.Stopneedle();
        Assert.False(gauge.IsLooping);
        Assert.False(gauge.IsIncreasing);
        var stopped = gauge.Slider.Value;
        for (var i = 0; i < 20; i++)
        {
            game.Host.Step(Frame);
        }

        Assert.Equal(stopped, gauge.Slider.Value);
        Assert.Equal(stopped, SignedZ(needle), 2);
    }

    private static (SpeedoMeter Gauge, Transform Needle) Gauge()
    {
        var root = new GameObject("Gauge", TestHost.Current.Host);
        var needle = new GameObject("Needle", TestHost.Current.Host).Transform;
        needle.SetParent(root.Transform, false);
        var gauge = root.AddComponent<SpeedoMeter>();
        gauge.Needle = needle;
        gauge.Slider = root.AddComponent<Slider>();
        gauge.LoopSpeed = 4f;
        return (gauge, needle);
    }

    private static float SignedZ(Transform needle)
    {
        var z = needle.EulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }
}
