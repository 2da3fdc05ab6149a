namespace Lifepath.Game.Shared.Rewards;

/// <summary>Keeps a pointer image over the slider's value, so the player sees which zone the swing is in.</summary>
public sealed class SliderPointer : Behaviour
{
    /// <summary>The slider followed.</summary>
    public Slider slider = null!;

    /// <summary>The pointer's placement; its x offset is moved along the track.</summary>
    public UIRect pointer = null!;

    /// <summary>Width of the track in reference pixels, the slider's minimum at its left edge.</summary>
    public float trackWidth;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (slider is null || pointer is null)
        {
            return;
        }

        var offset = pointer.Offset;
        pointer.Offset = new Vector2((slider.NormalizedValue - 0.5f) * trackWidth, offset.Y);
    }
}
