namespace Lifepath.Game.Shared.Rewards;

/// <summary>Keeps a pointer image over the slider's value, so the player sees which zone the swing is in.</summary>
public sealed class SliderPointer : Behaviour
{
    /// <summary>The slider followed.</summary>
    public Slider Slider = null!;

    /// <summary>The pointer's placement; its x offset is moved along the track.</summary>
    public UIRect Pointer = null!;

    /// <summary>Width of the track in reference pixels, the slider's minimum at its left edge.</summary>
    public float TrackWidth;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Slider is null || Pointer is null)
        {
            return;
        }

        var offset = Pointer.Offset;
        Pointer.Offset = new Vector2((Slider.NormalizedValue - 0.5f) * TrackWidth, offset.Y);
    }
}
