using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Monetization.Consent;

/// <summary>Puts the privacy-options button under a settings panel, with the loading cover it shows while the form opens.</summary>
public static class ConsentPreferencesBuilder
{
    /// <summary>Name of the button.</summary>
    public const string ButtonName = "PrivacyOptionsButton";

    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.92f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Cover = new(0.05f, 0.03f, 0.1f, 0.7f);

    /// <summary>Adds the button at offset below the centre of the settings canvas; it shows itself only to users who must be offered the options.</summary>
    public static ConsentPreferences AddTo(Transform settingsCanvas, float offsetBelowCentre)
    {
        var button = UiParts.AddButton(ButtonName, settingsCanvas, new Vector2(0.5f, 0.5f), new Vector2(0f, offsetBelowCentre), new Vector2(560f, 110f), "PRIVACY OPTIONS", Plate, Ink, 46f);

        // Over the settings panel, so nothing behind it can be pressed while the form opens.
        var loading = UiParts.AddImage("PrivacyOptionsLoading", settingsCanvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight), Cover);
        UiParts.AddText("Label", loading.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 120f), "Opening privacy options...", 56f, Color.White);
        loading.GameObject.SetActive(false);

        var preferences = settingsCanvas.GameObject.AddComponent<ConsentPreferences>();
        preferences.SettingsBtn = button.GameObject;
        preferences.LoadingPanel = loading.GameObject;
        button.OnClick.AddListener(preferences.OpenSettings);
        return preferences;
    }
}
