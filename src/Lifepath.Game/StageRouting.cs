using Lifepath.Game.Shared;

namespace Lifepath.Game;

/// <summary>The cycle of stages: which stage comes after the one stored in "previosScene". The loading screens and the shop exit share it.</summary>
public sealed class StageRouting
{
    private readonly GameHost host;

    private StageRouting(GameHost host) => this.host = host;

    /// <summary>The host's StageRouting.</summary>
    public static StageRouting Of(GameHost host) => host.Registry.Get(static h => new StageRouting(h));

    /// <summary>The stage that follows the last completed one; anything not in the cycle ("none", "Shop", a misspelt name) leads to "Teenager".</summary>
    public static string NextStage(string previosScene) => previosScene switch
    {
        SceneNames.FirstTwo => SceneNames.BabyRaise,
        SceneNames.BabyRaise => SceneNames.BabyMakeover,
        SceneNames.BabyMakeover => SceneNames.NaughtyBaby,
        SceneNames.NaughtyBaby => SceneNames.Teenager,
        SceneNames.Teenager => SceneNames.Mom,
        SceneNames.Mom => SceneNames.Baby,
        SceneNames.Baby => SceneNames.FirstTwo,
        _ => SceneNames.Teenager,
    };

    /// <summary>
    /// The stage a loading screen opens: "First Two" while no level has been completed (the stored
    /// previous stage is then not even read), otherwise the stage after it. The stage read is
    /// handed back in lastScene, which is left unchanged at level 0.
    /// </summary>
    public string StageToOpen(int level, ref string lastScene)
    {
        if (level == 0)
        {
            // A player who never finished a level starts at the beginning, whatever "previosScene" holds.
            return SceneNames.FirstTwo;
        }

        lastScene = host.Prefs.GetString(StoredKeys.PreviousScene, StoredKeys.NoPreviousScene);
        return NextStage(lastScene);
    }

    /// <summary>Logs the route a loading screen takes and loads the stage.</summary>
    public void Open(int level, string lastScene, string goToScene)
    {
        host.Log.Info(level == 0
            ? $"Loading screen: no level completed yet, opening \"{goToScene}\"."
            : $"Loading screen: \"{lastScene}\" was completed last, opening \"{goToScene}\".");
        host.SceneLoader.LoadScene(goToScene);
    }
}
