namespace Lifepath.Game.Monetization;

/// <summary>Short messages of the monetization layer over the game; a toast that cannot be shown is simply not shown.</summary>
public sealed class MobileToast
{
    private readonly GameHost host;

    private MobileToast(GameHost host) => this.host = host;

    /// <summary>The host's MobileToast.</summary>
    public static MobileToast Of(GameHost host) => host.Registry.Get(static h => new MobileToast(h));

    /// <summary>Shows the message (long or short; the platform decides how long that is).</summary>
    public void Show(string message, bool isLong)
    {
        try
        {
            if (host is null)
            {
                return;
            }

            host.Application.ShowToast(message);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            host.Log.Warning("A toast could not be shown: " + exception.Message);
        }
    }
}
