namespace Lifepath.Game.Loading;

/// <summary>The point where the splash hands the game over, once per launch, after the policy is accepted and the ads layer has been started.</summary>
public abstract class SplashCallback : Behaviour
{
    /// <summary>Called once by the splash, on the main thread; the game takes over from here.</summary>
    public abstract void OnPolicyAccepted();
}
