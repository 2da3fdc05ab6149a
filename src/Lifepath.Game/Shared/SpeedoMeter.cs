namespace Lifepath.Game.Shared;

/// <summary>
/// A needle gauge that swings between two values until the player stops it; the stage then reads
/// the slider's value. The slider holds the value and the needle turns toward it at a limited rate.
/// </summary>
public sealed class SpeedoMeter : Behaviour
{
    /// <summary>Needle turn speed, degrees per second.</summary>
    public float RotationSpeed = 100f;

    /// <summary>The needle.</summary>
    public Transform Needle = null!;

    /// <summary>Holds the gauge value; the needle angle follows it.</summary>
    public Slider Slider = null!;

    /// <summary>One end of the swing.</summary>
    public float MinValue = -64f;

    /// <summary>The other end of the swing.</summary>
    public float MaxValue = 64f;

    /// <summary>Swing speed, value units per second.</summary>
    public float LoopSpeed = 1f;

    /// <summary>The needle swings.</summary>
    public bool IsLooping;

    /// <summary>Current swing direction.</summary>
    public bool IsIncreasing;

    /// <summary>Stops the swing; the needle still settles on the last value.</summary>
    public void Stopneedle()
    {
        IsLooping = false;
        IsIncreasing = false;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        IsLooping = true;
        if (Slider is not null)
        {
            // The slider is the gauge's own: its range is the swing, or the value would be clamped short of the ends.
            Slider.MinValue = MinValue;
            Slider.MaxValue = MaxValue;
            Slider.Value = -64f;
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (Slider is null)
        {
            return;
        }

        if (Needle is not null)
        {
            var target = MathUtil.Euler(0f, 0f, Slider.Value);
            Needle.Rotation = MathUtil.RotateTowards(Needle.Rotation, target, RotationSpeed * Time.DeltaTime);
        }

        if (!IsLooping)
        {
            return;
        }

        // Starting at the low end while heading down, the first frame already turns it round.
        var end = IsIncreasing ? MaxValue : MinValue;
        Slider.Value = MathUtil.MoveTowards(Slider.Value, end, Time.DeltaTime * LoopSpeed);
        if (Slider.Value == end)
        {
            IsIncreasing = !IsIncreasing;
        }
    }
}
