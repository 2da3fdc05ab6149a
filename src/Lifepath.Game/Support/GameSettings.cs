using System.Reflection;

namespace Lifepath.Game.Support;

/// <summary>Settings fixed when the game is built: the name shown to players, the privacy-policy address and the store page.</summary>
public sealed record GameSettings
{
    /// <summary>The build metadata key of the privacy-policy address.</summary>
    public const string PrivacyPolicyUrlKey = "PrivacyPolicyUrl";

    /// <summary>The build metadata key of the store page's address.</summary>
    public const string StorePageUrlKey = "StorePageUrl";

    /// <summary>The privacy-policy page the build was made with (its PrivacyPolicyUrl property), or empty when it names none.</summary>
    public static string DefaultPrivacyPolicyUrl { get; } = BuiltAddress(PrivacyPolicyUrlKey);

    /// <summary>The game's store page the build was made with (its StorePageUrl property), or empty when it names none.</summary>
    public static string DefaultStorePageUrl { get; } = BuiltAddress(StorePageUrlKey);

    /// <summary>The game's name as players see it (the loading screen's title).</summary>
    public string ProductName { get; init; } = "Lifepath";

    /// <summary>The page the privacy-policy buttons open in the browser; empty when the build has none, which the buttons then say.</summary>
    public string PrivacyPolicyUrl { get; init; } = DefaultPrivacyPolicyUrl;

    /// <summary>The game's app-store page, opened when the in-app review cannot be shown; empty when the build has none.</summary>
    public string StorePageUrl { get; init; } = DefaultStorePageUrl;

    /// <summary>The settings of a host (the defaults when the host was made without any).</summary>
    public static GameSettings Of(GameHost host) => host.Registry.Get<GameSettingsSlot>().Value;

    /// <summary>
    /// The address under the key among a build's metadata when it is one a browser may open, else
    /// empty. The build itself refuses any other value, so this only guards against metadata made
    /// some other way; no made-up page stands in for a missing one.
    /// </summary>
    public static string AddressFrom(IEnumerable<AssemblyMetadataAttribute> metadata, string key)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        foreach (var entry in metadata)
        {
            if (entry.Key == key && WebAddress.IsSafe(entry.Value))
            {
                return entry.Value!;
            }
        }

        return "";
    }

    private static string BuiltAddress(string key) => AddressFrom(typeof(GameSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>(), key);
}
