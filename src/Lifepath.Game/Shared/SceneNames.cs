namespace Lifepath.Game.Shared;

/// <summary>The names of the scenes that are no stage (each stage's folder names its own scene, and the stage table lists them).</summary>
public static class SceneNames
{
    public const string Shop = "Shop";

    /// <summary>The first scene of the build (loading screen); the game never loads it by name.</summary>
    public const string Loading = "Loading";

    /// <summary>A development track for trying the runner, the HUD and the cameras; registered, never routed to.</summary>
    public const string RunnerTest = "Runner Test";

    /// <summary>The ads test tools: a button for every ads operation; registered, never routed to.</summary>
    public const string TestAds = "TestAds";
}
