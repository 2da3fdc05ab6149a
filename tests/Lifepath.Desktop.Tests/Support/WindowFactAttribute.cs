namespace Lifepath.Desktop.Tests.Support;

/// <summary>
/// A test that opens a real window in a child process: it runs when there is a display, or when
/// xvfb-run can make one, and is skipped otherwise (opening a window without a display kills the
/// process, so these tests never open one in the test runner itself).
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (WindowProcess.Launcher() is null)
        {
            Skip = "No display and no xvfb-run: the window cannot be opened here.";
        }
    }
}
