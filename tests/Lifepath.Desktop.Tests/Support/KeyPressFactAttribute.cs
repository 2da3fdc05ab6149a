namespace Lifepath.Desktop.Tests.Support;

/// <summary>A window test that presses real keys: it runs when xvfb-run and xdotool are installed and is skipped otherwise.</summary>
public sealed class KeyPressFactAttribute : FactAttribute
{
    public KeyPressFactAttribute()
    {
        if (!WindowProcess.CanPressKeys())
        {
            Skip = "xvfb-run or xdotool is missing: keys cannot be pressed in a window here.";
        }
    }
}
