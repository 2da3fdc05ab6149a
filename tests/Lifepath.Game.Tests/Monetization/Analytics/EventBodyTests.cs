/*
 * Checks how GetJsonFromParams folds a list of strings into a JSON body, the last string being the
 * value and the earlier ones the nested property names. Plain strings are compared as exact text,
 * awkward ones by parsing the body and walking down it. A bare TestHost is enough, since nothing
 * is sent.
 */
using System.Text.Json;
using Lifepath.Game.Monetization.Analytics;

namespace Lifepath.Game.Tests.Monetization.Analytics;

public sealed class EventBodyTests
{
    /// <summary>
    /// Four strings give three levels: Monetization holds PersonalizedAds, which holds True, whose
    /// value is Obtained. A lone string has nothing to nest it and becomes a bare JSON string, and
    /// empty strings are kept as name and value.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Rate", "3" }, "{\"Rate\":\"3\"}")]
    [InlineData(new[] { "Monetization", "InternetPopup", "Show" }, "{\"Monetization\":{\"InternetPopup\":\"Show\"}}")]
    [InlineData(new[] { "Monetization", "Version", "3.0.0" }, "{\"Monetization\":{\"Version\":\"3.0.0\"}}")]
    [InlineData(new[] { "Monetization", "PersonalizedAds", "True", "Obtained" }, "{\"Monetization\":{\"PersonalizedAds\":{\"True\":\"Obtained\"}}}")]
    [InlineData(new[] { "Start_Level" }, "\"Start_Level\"")]
    [InlineData(new[] { "", "" }, "{\"\":\"\"}")]
    public void The_last_string_is_the_value_and_the_others_nest_it(string[] data, string body)
    {
        using var test = new TestHost();
        Assert.Equal(body, AnalyticsManager.Of(test.Host).GetJsonFromParams(data));
    }

    public static TheoryData<string[]> Awkward => new()
    {
        new[] { "Rate", "say \"hi\"" },
        new[] { "C:\\saves\\", "back\\slash" },
        new[] { "Monetization", "line\nbreak", "tab\tand \u0001 control" },
        new[] { "\"", "\\" },
    };

    [Theory]
    [MemberData(nameof(Awkward))]
    public void Quotes_backslashes_and_control_characters_are_escaped_so_the_body_stays_json(string[] data)
    {
        using var test = new TestHost();
        var body = AnalyticsManager.Of(test.Host).GetJsonFromParams(data);
        using var document = JsonDocument.Parse(body);
        var element = document.RootElement;
        // Descends one object per name, so three strings take two rounds and leave element on the
        // innermost value, which is compared with data[^1] below. Single also rules out stray
        // sibling properties.
        for (var i = 0; i < data.Length - 1; i++)
        {
            var property = Assert.Single(element.EnumerateObject());
            Assert.Equal(data[i], property.Name);
            element = property.Value;
        }

        Assert.Equal(data[^1], element.GetString());
    }

    [Fact]
    public void Each_body_is_built_afresh()
    {
        using var test = new TestHost();
        // The result is dropped on purpose: leftovers of this deeper body would show in the next
        // one if state were kept between calls.
        AnalyticsManager.Of(test.Host).GetJsonFromParams("Monetization", "InternetPopup", "Hide");
        Assert.Equal("{\"Rate\":\"5\"}", AnalyticsManager.Of(test.Host).GetJsonFromParams("Rate", "5"));
    }
}
