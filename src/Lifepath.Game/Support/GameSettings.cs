namespace Lifepath.Game.Support;

/// <summary>Settings fixed when the game is built: the name shown to players, the privacy-policy address and the store page.</summary>
public sealed record GameSettings
{
    /// <summary>The privacy-policy page of the game unless a build sets its own.</summary>
    public const string DefaultPrivacyPolicyUrl = "https://lifepath.example/privacy";

    /// <summary>The game's page in the app store unless a build sets its own.</summary>
    public const string DefaultStorePageUrl = "https://lifepath.example/store/lifepath";

    /// <summary>The game's name as players see it (the loading screen's title).</summary>
    public string ProductName { get; init; } = "Lifepath";

    /// <summary>The page the privacy-policy buttons open in the browser.</summary>
    public string PrivacyPolicyUrl { get; init; } = DefaultPrivacyPolicyUrl;

    /// <summary>The game's app-store page, opened when the in-app review cannot be shown.</summary>
    public string StorePageUrl { get; init; } = DefaultStorePageUrl;

    /// <summary>The settings of the running host (the defaults when the host was made without any).</summary>
    public static GameSettings Current => GameHost.Current.Module<GameSettingsSlot>().Value;
}
