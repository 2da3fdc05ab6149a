namespace Lifepath.Game.Loading;

/// <summary>The policy panel's two buttons, which the splash wires to its own operations.</summary>
public sealed class SplashPolicyPanel : Behaviour
{
    public Button m_AcceptBtn = null!;
    public Button m_PolicyBtn = null!;

    /// <summary>Makes the actions the buttons' click listeners.</summary>
    public void SetListeners(Action onAccept, Action onVisit)
    {
        m_AcceptBtn.OnClick.AddListener(onAccept);
        m_PolicyBtn.OnClick.AddListener(onVisit);
    }
}
