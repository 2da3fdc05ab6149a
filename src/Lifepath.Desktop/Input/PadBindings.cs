namespace Lifepath.Desktop.Input;

/// <summary>
/// The game's buttons the gamepad's B and Start reach, by object name (as input scripts click
/// them): B presses the first of the closing buttons that is shown, Start closes the settings
/// panel when it is open and opens it otherwise.
/// </summary>
public static class PadBindings
{
    /// <summary>The HUD button that opens the settings panel.</summary>
    public const string OpenSettings = "SettingsButton";

    /// <summary>The settings panel's close button.</summary>
    public const string CloseSettings = "CloseSettingsButton";

    /// <summary>Buttons that close a panel or decline an offer, in the order B tries them.</summary>
    public static readonly string[] Back = [CloseSettings, "AdCloseButton", "NotNowButton"];
}
