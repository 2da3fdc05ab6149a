/*
 * Checks where the local bridge's identifier comes from: a valid stored value wins over the seed,
 * and an invalid one is replaced and stored. Games are started on temporary folders, and a folder
 * plays the part of one install.
 */
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Device;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Sdk;

/// <summary>The local device's advertising identifier: random, but kept per install, so a tester can register it as a test device.</summary>
public sealed class LocalMonetizationBridgeTests
{
    [Fact]
    public void The_identifier_is_kept_per_install_whatever_the_seed_of_a_later_launch()
    {
        using var folder = new TempFolder();
        string first;
        using (var game = new TestGame(folder.Path, seed: 1))
        {
            first = SdkServices.Of(TestHost.Current.Host).Bridge.GetAdvertisingId();
            Assert.True(Guid.TryParse(first, out _));
        }

        // The first game is disposed before this one opens the same folder. The seed differs, so
        // an equal identifier can only have come from storage.
        using (var again = new TestGame(folder.Path, seed: 99))
        {
            Assert.Equal(first, SdkServices.Of(TestHost.Current.Host).Bridge.GetAdvertisingId());
        }

        using var elsewhere = new TempFolder();
        using var other = new TestGame(elsewhere.Path, seed: 99);
        Assert.NotEqual(first, SdkServices.Of(TestHost.Current.Host).Bridge.GetAdvertisingId());
    }

    [Fact]
    public void A_stored_value_that_is_no_identifier_is_replaced_by_a_new_one()
    {
        using var game = new TestGame();
        // Must be stored before the bridge first asks for its identifier.
        AppPreferences.SetString(LocalMonetizationBridge.AdvertisingIdKey, "not-an-id");
        var bridge = new LocalMonetizationBridge(7, game.Host.AppPreferences);
        Assert.True(Guid.TryParse(bridge.GetAdvertisingId(), out _));
        // The replacement was written back, so a later launch finds a valid value.
        Assert.Equal(bridge.GetAdvertisingId(), AppPreferences.GetString(LocalMonetizationBridge.AdvertisingIdKey));
    }
}
