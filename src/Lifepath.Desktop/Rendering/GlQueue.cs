using System.Runtime.InteropServices;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The two GL 1.0 calls raylib does not wrap: <c>glFlush</c>, which hands what is queued so far to
/// the rasteriser without waiting, and <c>glFinish</c>, which waits until it is drawn. Both come
/// from the system's GL library, found once; where it cannot be found they do nothing, since
/// neither changes what is drawn.
/// </summary>
internal static unsafe class GlQueue
{
    private static readonly delegate* unmanaged<void> FlushCall = Find("glFlush");
    private static readonly delegate* unmanaged<void> FinishCall = Find("glFinish");

    /// <summary>Starts drawing what is queued while the caller goes on queueing.</summary>
    public static void Flush()
    {
        if (FlushCall != null)
        {
            FlushCall();
        }
    }

    /// <summary>Waits until everything queued is drawn.</summary>
    public static void Finish()
    {
        if (FinishCall != null)
        {
            FinishCall();
        }
    }

    private static delegate* unmanaged<void> Find(string name)
    {
        foreach (var library in Libraries())
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address))
            {
                return (delegate* unmanaged<void>)address;
            }
        }

        return null;
    }

    private static string[] Libraries() =>
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so"];
}
