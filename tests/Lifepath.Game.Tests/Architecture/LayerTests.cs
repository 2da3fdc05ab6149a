namespace Lifepath.Game.Tests.Architecture;

/// <summary>
/// The layers of the game, read from the compiled assembly: the shared parts and the runner use
/// no stage, stages never use each other, and only the stage table at the root names a stage, by
/// its types or by its scene's name.
/// </summary>
public sealed class LayerTests
{
    private const string Root = "Lifepath.Game";
    private const string Stages = Root + ".Stages.";

    [Fact]
    public void Nothing_outside_a_stage_folder_uses_a_stage_except_the_stage_table()
    {
        AssertNone(
            static type => !IsStage(type) && type != typeof(StageTable),
            static (_, used) => IsStage(used));
    }

    [Fact]
    public void Nothing_outside_a_stage_folder_names_a_stage_scene_except_the_stage_table()
    {
        // A stage's name is a constant of its own folder; read anywhere else it is compiled in as
        // the text itself, so the texts each type holds show who names a stage.
        var scenes = StageTable.Rows.Select(static row => row.Scene).ToHashSet(StringComparer.Ordinal);
        var wrong = new List<string>();
        foreach (var type in GameTypes().Where(static type => !IsStage(type) && type != typeof(StageTable)))
        {
            foreach (var text in TypeReferences.TextsOf(type))
            {
                if (scenes.Contains(text))
                {
                    wrong.Add($"{type.FullName} names \"{text}\"");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    [Fact]
    public void Stages_never_use_each_other_nor_the_composition_root()
    {
        AssertNone(
            static type => IsStage(type),
            static (type, used) => (StageOf(used) is { } other && other != StageOf(type)) || IsRoot(used));
    }

    [Fact]
    public void The_shared_parts_use_neither_the_root_nor_the_shop_nor_the_loading_screens()
    {
        AssertNone(
            static type => InNamespace(type, Root + ".Shared") || InNamespace(type, Root + ".Runner"),
            static (_, used) => IsRoot(used) || InNamespace(used, Root + ".Shop") || InNamespace(used, Root + ".Loading"));
    }

    [Fact]
    public void The_rules_see_a_use_where_there_is_one()
    {
        // The checks above are only as good as the reader of uses: it must find the table's stage
        // builders, a stage manager's shared contract and a builder's use of its own manager.
        Assert.Contains(typeof(Game.Stages.Baby.BabyScene), TypeReferences.Of(typeof(StageTable)));
        Assert.Contains(typeof(IStage), TypeReferences.Of(typeof(Game.Stages.Mom.GameManager)));
        Assert.Contains(typeof(Game.Stages.Teenager.TeenagerLevels), TypeReferences.Of(typeof(Game.Stages.Teenager.TeenagerScene)));

        // The texts: a stage's own constant, the same constant read by the table, and a string a body loads.
        Assert.Contains(Game.Stages.Mom.MomScene.Name, TypeReferences.TextsOf(typeof(Game.Stages.Mom.MomScene)));
        Assert.Contains(Game.Stages.Mom.MomScene.Name, TypeReferences.TextsOf(typeof(StageTable)));
        Assert.Contains("Player", TypeReferences.TextsOf(typeof(Game.Stages.Mom.GoodGate)));
    }

    // Every use by a type the rule is about that the rule forbids, named in the failure.
    private static void AssertNone(Func<Type, bool> about, Func<Type, Type, bool> forbidden)
    {
        var wrong = new List<string>();
        foreach (var type in GameTypes().Where(about))
        {
            foreach (var used in TypeReferences.Of(type))
            {
                if (forbidden(type, used))
                {
                    wrong.Add($"{type.FullName} uses {used.FullName}");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    private static IEnumerable<Type> GameTypes() =>
        typeof(StageTable).Assembly.GetTypes().Where(static type => type.DeclaringType is null && type.Namespace is not null);

    private static bool InNamespace(Type type, string name) =>
        type.Namespace is { } ns && (ns == name || ns.StartsWith(name + ".", StringComparison.Ordinal));

    private static bool IsRoot(Type type) => type.Namespace == Root && type.Assembly == typeof(StageTable).Assembly;

    private static bool IsStage(Type type) => StageOf(type) is not null;

    private static string? StageOf(Type type)
    {
        if (type.Assembly != typeof(StageTable).Assembly || type.Namespace is not { } ns || !ns.StartsWith(Stages, StringComparison.Ordinal))
        {
            return null;
        }

        var rest = ns[Stages.Length..];
        var dot = rest.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? rest : rest[..dot];
    }
}
