using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>The opening scene's privacy-policy acceptance panel.</summary>
public sealed class First2LevelsUI : Behaviour
{
    private static readonly SingletonSlot<First2LevelsUI> Slot = new(DuplicateRule.LastWins);

    /// <summary>The registered panel owner.</summary>
    public static First2LevelsUI? instance => Slot.Instance;

    /// <summary>The acceptance panel.</summary>
    public GameObject? PrivacyPolicy;

    /// <summary>The accept button: remembers the acceptance and hides the panel.</summary>
    public void AcceptButton()
    {
        Prefs.SetInt(StoredKeys.PP, 1);
        PrivacyPolicy?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake() => Slot.Claim(this);

    /// <inheritdoc />
    protected override void OnDestroy() => Slot.Release(this);
}
