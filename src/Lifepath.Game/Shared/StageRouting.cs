namespace Lifepath.Game.Shared;

/// <summary>The cycle of stages, as the stage table gives it: which stage comes after the one stored in "previosScene". The loading screens and the shop exit share it.</summary>
public sealed class StageRouting
{
    private readonly GameHost host;

    private StageRouting(GameHost host) => this.host = host;

    /// <summary>The host's routing.</summary>
    public static StageRouting Of(GameHost host) => host.Registry.Get(static h => new StageRouting(h));

    /// <summary>The stage that follows the last completed one; anything not in the cycle ("none", "Shop", a misspelt name) leads to the table's fallback.</summary>
    public string NextStage(string previosScene) => StageDirectory.Of(host).NextStage(previosScene);

    /// <summary>
    /// The stage a loading screen opens: the table's first stage while no level has been completed (the stored
    /// previous stage is then not even read), otherwise the stage after it. The stage read is
    /// handed back in lastScene, which is left unchanged at level 0.
    /// </summary>
    public string StageToOpen(int level, ref string lastScene)
    {
        if (level == 0)
        {
            // A player who never finished a level starts at the beginning, whatever "previosScene" holds.
            return StageDirectory.Of(host).First;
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
