using System.Reflection;

namespace Lifepath.Game.Support;

/// <summary>Settings fixed when the game is built: the name shown to players, the privacy-policy address and the store page.</summary>
public sealed record GameSettings
{
    /// <summary>The build metadata key of the privacy-policy address.</summary>
    public const string PrivacyPolicyUrlKey = "PrivacyPolicyUrl";

    /// <summary>The address used when the build names no usable one.</summary>
    public const string FallbackPrivacyPolicyUrl = "https://lifepath.example/privacy";

    /// <summary>The privacy-policy page the build was made with (its PrivacyPolicyUrl property), unless a host is given its own.</summary>
    public static string DefaultPrivacyPolicyUrl { get; } = BuiltPrivacyPolicyUrl();

    /// <summary>The game's page in the app store unless a build sets its own.</summary>
    public const string DefaultStorePageUrl = "https://lifepath.example/store/lifepath";

    /// <summary>The game's name as players see it (the loading screen's title).</summary>
    public string ProductName { get; init; } = "Lifepath";

    /// <summary>The page the privacy-policy buttons open in the browser.</summary>
    public string PrivacyPolicyUrl { get; init; } = DefaultPrivacyPolicyUrl;

    /// <summary>The game's app-store page, opened when the in-app review cannot be shown.</summary>
    public string StorePageUrl { get; init; } = DefaultStorePageUrl;

    /// <summary>The settings of a host (the defaults when the host was made without any).</summary>
    public static GameSettings Of(GameHost host) => host.Registry.Get<GameSettingsSlot>().Value;

    /// <summary>The address among a build's metadata when it is one a browser may open; an empty or odd value falls back rather than giving a dead button.</summary>
    public static string PrivacyPolicyUrlFrom(IEnumerable<AssemblyMetadataAttribute> metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        foreach (var entry in metadata)
        {
            if (entry.Key == PrivacyPolicyUrlKey && WebAddress.IsSafe(entry.Value))
            {
                return entry.Value!;
            }
        }

        return FallbackPrivacyPolicyUrl;
    }

    private static string BuiltPrivacyPolicyUrl() => PrivacyPolicyUrlFrom(typeof(GameSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>());
}
