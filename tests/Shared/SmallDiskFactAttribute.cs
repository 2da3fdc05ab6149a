namespace Lifepath.Testing;

/// <summary>A test that needs a real, nearly full file system; skipped where none can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (SmallDisk.WhyUnavailable is { } why)
        {
            Skip = why;
        }
    }
}
