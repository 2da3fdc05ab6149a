namespace Lifepath.Game.Monetization;

/// <summary>Opens one of the game's own pages (privacy policy, store) in the browser, or says it is missing when the build names none.</summary>
public static class WebPage
{
    /// <summary>Opens the address; an empty one shows the short toast instead, so a button never silently does nothing.</summary>
    public static void Open(GameHost host, string? address, string missingMessage)
    {
        if (string.IsNullOrEmpty(address))
        {
            MobileToast.Of(host).Show(missingMessage, false);
            return;
        }

        host.Application.OpenUrl(address);
    }
}
