namespace Lifepath.Game.Shared;

/// <summary>The scene names, used to load scenes, as "previosScene" values and by the music table.</summary>
public static class SceneNames
{
    public const string FirstTwo = "First Two";
    public const string Mom = "Mom";
    public const string Baby = "Baby";
    public const string BabyRaise = "Baby Raise";
    public const string BabyMakeover = "Baby Makeover";
    public const string NaughtyBaby = "Naughty Baby";
    public const string Teenager = "Teenager";
    public const string Shop = "Shop";

    /// <summary>The first scene of the build (loading screen); the game never loads it by name.</summary>
    public const string Loading = "Loading";

    /// <summary>A development track for trying the runner, the HUD and the cameras; registered, never routed to.</summary>
    public const string RunnerTest = "Runner Test";

    /// <summary>The ads test tools: a button for every ads operation; registered, never routed to.</summary>
    public const string TestAds = "TestAds";
}
