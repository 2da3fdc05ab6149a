namespace Lifepath.Game.Loading;

/// <summary>The hand-off of a splash over a scene opened on its own: that scene is the game already, so there is nothing to load.</summary>
public sealed class StageAlreadyOpen : SplashCallback
{
    /// <inheritdoc />
    public override void OnPolicyAccepted() => Log.Info("Splash: the scene opened directly goes on with the ads layer started.");
}
