// expect IDE0063: csharp_prefer_simple_using_statement = true
namespace Probes;

/// <summary>
/// The stream is empty, so Length reads 0 before the block disposes it.
/// </summary>
public sealed class SimpleUsing
{
    public static long Length()
    {
        using (var stream = new System.IO.MemoryStream())
        {
            return stream.Length;
        }
    }
}
