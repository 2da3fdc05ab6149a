using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>The opening scene's privacy-policy acceptance panel.</summary>
public sealed class First2LevelsUI : Behaviour
{
    /// <summary>The acceptance panel.</summary>
    public GameObject? PrivacyPolicy;

    /// <summary>The accept button: remembers the acceptance and hides the panel.</summary>
    public void AcceptButton()
    {
        Prefs.SetInt(StoredKeys.PP, 1);
        PrivacyPolicy?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
