using Lifepath.Game.Core;

namespace Lifepath.Game.Opening;

/// <summary>The opening scene's privacy-policy acceptance panel.</summary>
public sealed class First2LevelsUI : Behaviour
{
    /// <summary>The registered panel owner.</summary>
    public static First2LevelsUI? instance;

    /// <summary>The acceptance panel.</summary>
    public GameObject? PrivacyPolicy;

    /// <summary>The accept button: remembers the acceptance and hides the panel.</summary>
    public void AcceptButton()
    {
        Prefs.SetInt(StoredKeys.PP, 1);
        PrivacyPolicy?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake() => instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
