namespace Lifepath.Sdk.Ads;

/// <summary>
/// A full-screen advertisement an SDK draws into the game's own scene (the stand-ins do; a phone
/// SDK draws over the app instead), as a player sees it: a close button of a fixed name, and
/// whether it has run to its end. The game's bot watches it and closes it through the button.
/// </summary>
public interface IFullScreenAdView
{
    /// <summary>Name of the close button, for input scripts and the bot; the view is its parent.</summary>
    const string CloseButtonName = "AdCloseButton";

    /// <summary>True once it ran to the end (a rewarded one has paid).</summary>
    bool Finished { get; }
}
