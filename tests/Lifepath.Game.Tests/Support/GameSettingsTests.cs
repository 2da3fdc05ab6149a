/*
 * Checks how the privacy policy address gets from the build into GameSettings, through assembly
 * metadata stored under PrivacyPolicyUrlKey. One test passes in metadata of its own, and the other
 * reads the real game assembly.
 */
using System.Reflection;
using Lifepath.Game.Support;

namespace Lifepath.Game.Tests.Support;

public sealed class GameSettingsTests
{
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("", GameSettings.FallbackPrivacyPolicyUrl)]
    [InlineData("javascript:alert(1)", GameSettings.FallbackPrivacyPolicyUrl)]
    [InlineData("privacy.html", GameSettings.FallbackPrivacyPolicyUrl)]
    public void The_privacy_address_comes_from_the_build_unless_a_browser_could_not_open_it(string built, string expected)
    {
        // The unrelated entry comes first and holds a usable address, so a lookup that ignored the
        // key would return the wrong one.
        var metadata = new[] { new AssemblyMetadataAttribute("Other", "https://example.org/other"), new AssemblyMetadataAttribute(GameSettings.PrivacyPolicyUrlKey, built) };

        Assert.Equal(expected, GameSettings.PrivacyPolicyUrlFrom(metadata));
    }

    [Fact]
    public void The_game_is_built_with_a_privacy_address_and_hosts_use_it_by_default()
    {
        // Single fails the test if the key is missing or present twice.
        var built = typeof(GameSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == GameSettings.PrivacyPolicyUrlKey).Value;

        Assert.True(WebAddress.IsSafe(built), built);
        Assert.Equal(built, new GameSettings().PrivacyPolicyUrl);
    }
}
