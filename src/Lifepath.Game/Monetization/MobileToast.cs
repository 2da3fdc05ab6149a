namespace Lifepath.Game.Monetization;

/// <summary>Short messages of the monetization layer over the game; a toast that cannot be shown is simply not shown.</summary>
public static class MobileToast
{
    /// <summary>Shows the message (long or short; the platform decides how long that is).</summary>
    public static void Show(string message, bool isLong)
    {
        try
        {
            if (GameHost.ThisThreadOrNull is null)
            {
                return;
            }

            Application.ShowToast(message);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning("A toast could not be shown: " + exception.Message);
        }
    }
}
