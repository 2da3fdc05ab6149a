using Lifepath.Game.Shared;

namespace Lifepath.Game.Loading;

/// <summary>A button that opens the privacy-policy page (through the ads layer when it runs, which keeps app-open ads away on the way back).</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    /// <summary>The button's press.</summary>
    public void VisitWebsite() => PrivacyPolicyPage.Open(Host);
}
