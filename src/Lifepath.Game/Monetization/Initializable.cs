namespace Lifepath.Game.Monetization;

/// <summary>A further module the ads start-up initialises when one is attached.</summary>
public abstract class Initializable : Behaviour
{
    /// <summary>Starts the module.</summary>
    public abstract void Initialize();
}
