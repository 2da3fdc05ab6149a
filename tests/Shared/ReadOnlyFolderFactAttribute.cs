namespace Lifepath.Testing;

/// <summary>A test that needs a read-only folder; skipped where none can be made.</summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute()
    {
        if (ReadOnlyFolder.WhyUnavailable is { } why)
        {
            Skip = why;
        }
    }
}
