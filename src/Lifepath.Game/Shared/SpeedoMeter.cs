namespace Lifepath.Game.Shared;

/// <summary>
/// A needle gauge that swings between two values until the player stops it; the stage then reads
/// the slider's value. The slider holds the value and the needle turns toward it at a limited rate.
/// </summary>
public sealed class SpeedoMeter : Behaviour
{
    /// <summary>Needle turn speed, degrees per second.</summary>
    public float rotationSpeed = 100f;

    /// <summary>The needle.</summary>
    public Transform needle = null!;

    /// <summary>Holds the gauge value; the needle angle follows it.</summary>
    public Slider slider = null!;

    /// <summary>One end of the swing.</summary>
    public float minValue = -64f;

    /// <summary>The other end of the swing.</summary>
    public float maxValue = 64f;

    /// <summary>Swing speed, value units per second.</summary>
    public float loopSpeed = 1f;

    /// <summary>The needle swings.</summary>
    public bool isLooping;

    /// <summary>Current swing direction.</summary>
    public bool isIncreasing;

    /// <summary>Stops the swing; the needle still settles on the last value.</summary>
    public void Stopneedle()
    {
        isLooping = false;
        isIncreasing = false;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        isLooping = true;
        if (slider is not null)
        {
            // The slider is the gauge's own: its range is the swing, or the value would be clamped short of the ends.
            slider.MinValue = minValue;
            slider.MaxValue = maxValue;
            slider.Value = -64f;
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (slider is null)
        {
            return;
        }

        if (needle is not null)
        {
            var target = MathUtil.Euler(0f, 0f, slider.Value);
            needle.Rotation = MathUtil.RotateTowards(needle.Rotation, target, rotationSpeed * Time.DeltaTime);
        }

        if (!isLooping)
        {
            return;
        }

        // Starting at the low end while heading down, the first frame already turns it round.
        var end = isIncreasing ? maxValue : minValue;
        slider.Value = MathUtil.MoveTowards(slider.Value, end, Time.DeltaTime * loopSpeed);
        if (slider.Value == end)
        {
            isIncreasing = !isIncreasing;
        }
    }
}
