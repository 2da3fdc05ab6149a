/*
 * Checks ConsentRegion.IsRegulated against a table of settings and locales, and the region, update
 * time and popup mode held by the shipped settings file. The locale is handed in as a function, so
 * the results do not depend on the machine running the tests.
 */
using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Connectivity;
using Lifepath.Sdk.Consent;

namespace Lifepath.Game.Tests.Monetization.Consent;

/// <summary>Which users the consent form is for, and what the shipped settings choose.</summary>
public sealed class ConsentRegionTests
{
    /// <summary>
    /// A named region beats the locale: NotEEA with de_DE is unregulated. Under Auto the country in
    /// the locale decides, so en-GB is regulated and en_US is not; C.UTF-8 names no country and
    /// counts as unregulated, as does null.
    /// </summary>
    [Theory]
    [InlineData("EEA", null, true)]
    [InlineData("eea", null, true)]
    [InlineData("NotEEA", "de_DE.UTF-8", false)]
    [InlineData("DE", null, true)]
    [InlineData("GB", null, true)]
    [InlineData("US", null, false)]
    [InlineData("", null, false)]
    [InlineData("Auto", "de_DE.UTF-8", true)]
    [InlineData("Auto", "en-GB", true)]
    [InlineData("Auto", "fr_CH@euro", true)]
    [InlineData("Auto", "en_US.UTF-8", false)]
    [InlineData("Auto", "C.UTF-8", false)]
    [InlineData("Auto", null, false)]
    public void The_form_is_for_the_european_area_the_united_kingdom_and_switzerland(string setting, string? locale, bool regulated) =>
        Assert.Equal(regulated, ConsentRegion.IsRegulated(setting, () => locale));

    [Fact]
    public void The_shipped_settings_take_the_region_from_the_locale_and_poll_the_connection()
    {
        var shipped = MonetizationSettings.Load(Path.Combine(AppContext.BaseDirectory, MonetizationSettings.FileName), new LogWriter(new MemoryLogSink()));

        Assert.Equal("Auto", shipped.Sdk.Consent.Region);
        Assert.True(shipped.Sdk.Consent.UpdateSeconds is > 0 and < 5, "an update slower than the 5 s limit would always time out");
        Assert.Equal(InternetPanelManager.PopupStatus.OnUpdateLoop, shipped.InternetPopup);
    }
}
