namespace Lifepath.Game.Shared;

/// <summary>
/// The stage table a host was made with, for the parts that route, play music or ask for an
/// interstitial by stage: the loading screens, the shop exit, the sound manager, the level flow
/// and the bot. Each host (and so each test) carries its own.
/// </summary>
public sealed class StageDirectory
{
    private StageRow[] rows = [];

    /// <summary>The host's directory (empty until the stage table is installed).</summary>
    public static StageDirectory Of(GameHost host) => host.Registry.Get<StageDirectory>();

    /// <summary>The stages in cycle order.</summary>
    public IReadOnlyList<StageRow> Rows => rows;

    /// <summary>Where a player who never finished a level starts.</summary>
    public string First { get; private set; } = "";

    /// <summary>Where the cycle goes on after a "previosScene" no row names ("none", "Shop", a misspelt name).</summary>
    public string Fallback { get; private set; } = "";

    /// <summary>Takes the table the scene catalogue registered.</summary>
    public void Install(IReadOnlyList<StageRow> stages, string first, string fallback)
    {
        rows = [.. stages];
        First = first;
        Fallback = fallback;
    }

    /// <summary>The row of the named stage, or null for a scene that is no stage (the shop, the loading screen, a test scene).</summary>
    public StageRow? Find(string scene)
    {
        foreach (var row in rows)
        {
            if (string.Equals(row.Scene, scene, StringComparison.Ordinal))
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>
    /// The stage to record as played so that the shop goes on to <paramref name="scene"/>: the one
    /// the table puts before it (the stage itself when none leads there).
    /// </summary>
    public string LeadingTo(string scene)
    {
        foreach (var row in rows)
        {
            if (string.Equals(row.Next, scene, StringComparison.Ordinal))
            {
                return row.Scene;
            }
        }

        return scene;
    }

    /// <summary>The stage that follows the one completed last.</summary>
    public string NextStage(string previousScene) => Find(previousScene)?.Next ?? Fallback;
}
