namespace Lifepath.Game.Support;

/// <summary>Settings fixed when the game is built: the name shown to players and the privacy-policy address.</summary>
public sealed record GameSettings
{
    /// <summary>The privacy-policy page of the game unless a build sets its own.</summary>
    public const string DefaultPrivacyPolicyUrl = "https://lifepath.example/privacy";

    /// <summary>The game's name as players see it (the loading screen's title).</summary>
    public string ProductName { get; init; } = "Lifepath";

    /// <summary>The page the privacy-policy buttons open in the browser.</summary>
    public string PrivacyPolicyUrl { get; init; } = DefaultPrivacyPolicyUrl;

    /// <summary>The settings of the running host (the defaults when the host was made without any).</summary>
    public static GameSettings Current => GameHost.Current.Module<GameSettingsSlot>().Value;
}
