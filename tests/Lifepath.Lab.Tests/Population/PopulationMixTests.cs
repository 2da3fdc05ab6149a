/*
 * Checks how a population text becomes players: parsing, drawing by seed and index, writing back
 * to JSON, and refusing bad input. The draw tests rely on players comparing by value, so equal
 * draws mean equal contents. The refusal tests expect a FormatException whose message carries both
 * the source and the fault. The last test pins how a skill number maps to the band label that
 * groups players.
 */
using Lifepath.Lab.Population;

namespace Lifepath.Lab.Tests.Population;

/// <summary>The population file: players drawn from it are fixed by seed and index, its groups get their shares, and a bad file is refused with what is wrong.</summary>
public sealed class PopulationMixTests
{
    /// <summary>
    /// Shares are weights, not fractions: 1 and 3 make a quarter and three quarters. Ranges, single
    /// numbers and omitted fields are mixed on purpose, so one text covers each way of giving a
    /// value.
    /// </summary>
    private const string TwoGroups = """
        { "groups": [
          { "name": "few", "share": 1, "skill": [0.5, 0.6], "shopDwell": 2 },
          { "name": "many", "share": 3, "skill": 0.9, "reactionDelay": [0, 0.5], "ads": { "cards": 1 } }
        ] }
        """;

    [Fact]
    public void A_player_depends_only_on_the_seed_and_its_index_and_the_groups_get_their_shares()
    {
        var mix = PopulationMix.Parse(TwoGroups, "test");

        Assert.Equal(mix.Draw(5, 17), mix.Draw(5, 17));
        // Changing the seed alone, then the index alone, must each change the game seed; otherwise
        // different players would play identical games.
        Assert.NotEqual(mix.Draw(5, 17).GameSeed, mix.Draw(6, 17).GameSeed);
        Assert.NotEqual(mix.Draw(5, 17).GameSeed, mix.Draw(5, 18).GameSeed);

        var players = Enumerable.Range(0, 2000).Select(i => mix.Draw(1, i)).ToList();
        var many = players.Count(p => p.Group == "many");
        // Three quarters of 2000 is 1500. The margin of 100 is about five standard deviations
        // (roughly 19 each), and the seed is fixed, so the count is the same on each run.
        Assert.InRange(many, 1400, 1600);
        Assert.All(players.Where(p => p.Group == "few"), p => Assert.InRange(p.Profile.Skill, 0.5, 0.6));
        // A single number pins the value for the whole group. The shop dwell of 6 is the default,
        // as this group leaves it out.
        Assert.All(players.Where(p => p.Group == "many"), p => Assert.Equal((0.9, 1.0, 6.0), (p.Profile.Skill, p.Profile.Ads.Cards, p.Profile.ShopDwell)));
        Assert.Equal("p000042", mix.Draw(1, 42).Id);
    }

    [Fact]
    public void The_built_in_mix_and_a_mix_written_out_read_back_as_the_same_players()
    {
        // Comparing drawn players rather than JSON text lets the layout of the written file
        // change, while a lost or rounded field would show up in a draw.
        var again = PopulationMix.Parse(PopulationMix.Default.ToJson(), "written");
        Assert.Equal(3, again.Groups.Count);
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(PopulationMix.Default.Draw(9, i), again.Draw(9, i));
        }
    }

    /// <summary>
    /// Each row breaks one rule and names the words expected back. A reversed range such as [0.9,
    /// 0.5] gets the same message as a skill above 1, and a group with no name is still described
    /// in words.
    /// </summary>
    [Theory]
    [InlineData("", "is not a valid population")]
    [InlineData("{ \"groups\": [] }", "has no groups")]
    [InlineData("{ \"groups\": [ { \"name\": \"a\", \"share\": 0 } ] }", "group \"a\": share must be a number above 0")]
    [InlineData("{ \"groups\": [ { \"name\": \"a\", \"skill\": [0.9, 0.5] } ] }", "group \"a\": skill must lie in 0..1")]
    [InlineData("{ \"groups\": [ { \"name\": \"a\", \"skill\": 1.5 } ] }", "group \"a\": skill must lie in 0..1")]
    [InlineData("{ \"groups\": [ { \"name\": \"a\", \"skill\": [0.5] } ] }", "exactly two numbers")]
    [InlineData("{ \"groups\": [ { \"name\": \"a\", \"skill\": \"high\" } ] }", "a range is a number or a list")]
    [InlineData("{ \"groups\": [ { \"name\": \"a\", \"ads\": { \"shop\": -0.1 } } ] }", "every ads chance must lie in 0..1")]
    [InlineData("{ \"groups\": [ { \"reactionDelay\": 5 } ] }", "a group without a name: reactionDelay must lie in 0..2 seconds")]
    [InlineData("{ \"groups\": [ { \"name\": \"a\", \"shopDwell\": 100 } ] }", "shopDwell must lie in 0..60 seconds")]
    public void A_bad_population_is_refused_naming_the_file_and_the_fault(string json, string fault)
    {
        var refused = Assert.Throws<FormatException>(() => PopulationMix.Parse(json, "the file \"p.json\""));
        // The second argument of Parse is the source's description, and the message must open with
        // it so the reader knows which input to correct.
        Assert.StartsWith("the file \"p.json\"", refused.Message, StringComparison.Ordinal);
        Assert.Contains(fault, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_population_file_is_refused_by_name()
    {
        using var folder = new TempFolder();
        var refused = Assert.Throws<FormatException>(() => PopulationMix.Load(folder.File("none.json")));
        Assert.Contains("none.json\" does not exist", refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Bands round down, so 0.7999 stays in 0.7. A skill of 1.0 joins the top band, 0.9, instead of
    /// opening an eleventh, and NaN, which has no tenth, gives "real".
    /// </summary>
    [Theory]
    [InlineData(0.5, "0.5")]
    [InlineData(0.7, "0.7")]
    [InlineData(0.7999, "0.7")]
    [InlineData(1.0, "0.9")]
    [InlineData(0.0, "0.0")]
    [InlineData(double.NaN, "real")]
    public void Skill_bands_are_tenths_named_by_their_lower_end(double skill, string band) => Assert.Equal(band, SkillBands.Of(skill));
}
