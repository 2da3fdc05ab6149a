namespace Lifepath.Game.Loading;

/// <summary>The policy panel's two buttons, which the splash wires to its own operations.</summary>
public sealed class SplashPolicyPanel : Behaviour
{
    public Button MAcceptBtn = null!;
    public Button MPolicyBtn = null!;

    /// <summary>Makes the actions the buttons' click listeners.</summary>
    public void SetListeners(Action onAccept, Action onVisit)
    {
        MAcceptBtn.OnClick.AddListener(onAccept);
        MPolicyBtn.OnClick.AddListener(onVisit);
    }
}
