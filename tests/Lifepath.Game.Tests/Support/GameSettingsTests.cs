/*
 * Checks how page addresses reach the settings from assembly metadata. The first test feeds
 * made-up entries to AddressFrom, and the second compares the game assembly's real entries with
 * what a default GameSettings holds.
 */
using System.Reflection;
using Lifepath.Game.Support;

namespace Lifepath.Game.Tests.Support;

public sealed class GameSettingsTests
{
    /// <summary>
    /// An empty value, a relative path and schemes other than https in these rows all come back as
    /// an empty string, never as null or an exception.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.PrivacyPolicyUrlKey, "https://example.org/privacy", "https://example.org/privacy")]
    [InlineData(GameSettings.PrivacyPolicyUrlKey, "", "")]
    [InlineData(GameSettings.PrivacyPolicyUrlKey, "javascript:alert(1)", "")]
    [InlineData(GameSettings.PrivacyPolicyUrlKey, "privacy.html", "")]
    [InlineData(GameSettings.StorePageUrlKey, "https://example.org/store/lifepath", "https://example.org/store/lifepath")]
    [InlineData(GameSettings.StorePageUrlKey, "file:///etc/passwd", "")]
    public void A_page_address_comes_from_the_build_and_one_a_browser_could_not_open_counts_as_none(string key, string built, string expected)
    {
        // The decoy comes first and holds a usable address, so picking by position instead of by
        // key would fail.
        var metadata = new[] { new AssemblyMetadataAttribute("Other", "https://example.org/other"), new AssemblyMetadataAttribute(key, built) };

        Assert.Equal(expected, GameSettings.AddressFrom(metadata, key));
    }

    [Theory]
    [InlineData(GameSettings.PrivacyPolicyUrlKey)]
    [InlineData(GameSettings.StorePageUrlKey)]
    public void The_game_carries_its_build_addresses_and_hosts_use_them_by_default(string key)
    {
        // Single also fails the test if the build leaves the key out or writes it twice.
        var built = typeof(GameSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == key).Value ?? "";

        // A plain build names no page; a release build names a real one.
        Assert.True(built.Length == 0 || WebAddress.IsSafe(built), built);
        var settings = new GameSettings();
        Assert.Equal(built, key == GameSettings.PrivacyPolicyUrlKey ? settings.PrivacyPolicyUrl : settings.StorePageUrl);
    }
}
