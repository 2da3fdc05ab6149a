using Lifepath.Game.Core;

namespace Lifepath.Game.Splash;

/// <summary>The cycle of stages: which stage comes after the one stored in "previosScene". The loading screens and the shop exit share it.</summary>
public static class StageRouting
{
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
}
