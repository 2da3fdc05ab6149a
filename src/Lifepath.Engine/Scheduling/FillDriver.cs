using Lifepath.Engine.UI;

namespace Lifepath.Engine.Scheduling;

/// <summary>The fill of one image from a value to another; kept by its tween so a later fill can reuse both.</summary>
internal sealed class FillDriver(Image image)
{
    public Image Image { get; } = image;

    public float From { get; set; }

    public float To { get; set; }

    public void Apply(float t) => Image.FillAmount = From + ((To - From) * t);
}
