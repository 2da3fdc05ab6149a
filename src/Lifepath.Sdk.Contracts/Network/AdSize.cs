namespace Lifepath.Sdk.Network;

/// <summary>A banner size in device points.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The 300 x 250 rectangle.</summary>
    public static AdSize MediumRectangle => new(300, 250);
}
