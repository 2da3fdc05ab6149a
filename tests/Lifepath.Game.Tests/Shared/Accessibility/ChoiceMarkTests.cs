using Lifepath.Game.Shared.Accessibility;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared.Accessibility;

/// <summary>
/// In every stage, every good or bad choice says which it is without colour (a tick or a cross, and
/// stripes only on the bad side), takes the install's palette when built and repaints when it changes.
/// </summary>
public sealed class ChoiceMarkTests
{
    public static TheoryData<string, int> Stages
    {
        get
        {
            var stages = new TheoryData<string, int>();
            foreach (var row in StageTable.Rows)
            {
                // The opening stage is three layouts, each with its own gates.
                var layouts = row.LayoutKey is null ? 1 : 3;
                for (var layout = 0; layout < layouts; layout++)
                {
                    stages.Add(row.Scene, layout);
                }
            }

            return stages;
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_choice_is_marked_by_its_side_and_painted_in_the_palette(string scene, int layout)
    {
        using var game = StageOpen(scene, layout, ChoicePalette.Protanopia);
        var choices = Choices(game);
        Assert.NotEmpty(choices);

        foreach (var choice in choices)
        {
            var name = choice.GameObject.Name;
            var parts = Names(choice.GameObject);
            var bad = choice.Side == ChoiceSide.Bad;
            var badges = parts.Count(n => n == ChoiceMarks.BadgeName);
            Assert.True(badges == 1, $"{name} in {scene} has {badges} badges: {string.Join(", ", parts)}");
            Assert.Equal(bad, parts.Contains("Cross A") && parts.Contains("Cross B"));
            Assert.Equal(!bad, parts.Contains("Tick Long") && parts.Contains("Tick Short"));
            if (parts.Contains("Picture"))
            {
                // A gate's panel is striped on the bad side only; a small pickup has its badge alone.
                Assert.Equal(bad, parts.Contains("Bad Stripes"));
            }

            Assert.True(ChoiceColors.Of(choice.Side, ChoicePalette.Protanopia) == choice.Tint, $"{name} in {scene} is {choice.Tint}");
        }
    }

    [Fact]
    public void A_palette_chosen_mid_level_repaints_the_gates_already_on_the_track()
    {
        using var game = StageOpen(MomScene.Name, 0, ChoicePalette.Normal);
        var choice = Choices(game).First(c => c.Side == ChoiceSide.Bad);
        var panel = choice.GameObject.Transform.Find("Picture")!.GetComponent<MeshRenderer>()!;
        Assert.Equal(ChoiceColors.Bad(ChoicePalette.Normal).WithAlpha(0.45f), panel.Color);

        AccessibilitySettings.Of(game.Host).SetPalette(ChoicePalette.Deuteranopia);
        game.Step();
        Assert.Equal(ChoiceColors.Bad(ChoicePalette.Deuteranopia).WithAlpha(0.45f), panel.Color);
        var stripe = choice.GameObject.Transform.Find("Bad Stripes")!.Children[0].GetComponent<MeshRenderer>()!;
        Assert.Equal(Color.Lerp(ChoiceColors.Bad(ChoicePalette.Deuteranopia), Color.Black, 0.55f).WithAlpha(0.75f), stripe.Color);
    }

    [Fact]
    public void A_gate_of_its_own_colour_is_no_choice_and_carries_no_mark()
    {
        using var game = StageOpen(TeenagerScene.Name, 0, ChoicePalette.Normal);
        foreach (var gate in AllObjects(game).Where(o => o.Name.EndsWith(" Gate", StringComparison.Ordinal) && o.GetComponent<BoxCollider>() is not null))
        {
            Assert.Null(gate.GetComponent<ChoiceTint>());
            Assert.DoesNotContain(ChoiceMarks.BadgeName, Names(gate));
        }
    }

    internal static TestGame StageOpen(string scene, int layout, ChoicePalette palette)
    {
        var game = new TestGame();
        Prefs.SetInt(StoredKeys.PP, 1);
        Prefs.SetInt(StoredKeys.PlayedFirst, layout);
        AccessibilitySettings.Of(game.Host).SetPalette(palette);
        game.Start(scene);
        game.Step(5);

        // The teenager's career items come onto the track once a career gate is taken.
        if (game.Host.Find<TeenagerLevels>() is { } levels)
        {
            levels.Spawns(levels.Doctor, levels.Scientist);
            game.Step();
        }

        return game;
    }

    private static List<ChoiceTint> Choices(TestGame game) =>
        [.. AllObjects(game).Select(o => o.GetComponent<ChoiceTint>()).OfType<ChoiceTint>()];

    internal static List<GameObject> AllObjects(TestGame game)
    {
        var all = new List<GameObject>();
        foreach (var root in game.Host.Scenes.ActiveScene.Roots)
        {
            Walk(root, all);
        }

        return all;
    }

    // The parts of one choice: a choice standing on another (a platform's pair) is not its part.
    private static List<string> Names(GameObject root)
    {
        var names = new List<string> { root.Name };
        foreach (var child in root.Transform.Children)
        {
            if (child.GameObject.GetComponent<ChoiceTint>() is null)
            {
                names.AddRange(Names(child.GameObject));
            }
        }

        return names;
    }

    private static void Walk(GameObject node, List<GameObject> all)
    {
        all.Add(node);
        foreach (var child in node.Transform.Children)
        {
            Walk(child.GameObject, all);
        }
    }
}
