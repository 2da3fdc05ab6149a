using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Monetization.Consent;

/// <summary>Puts the privacy-options button under a settings panel, with the loading cover it shows while the form opens.</summary>
public static class ConsentPreferencesBuilder
{
    /// <summary>Name of the button.</summary>
    public const string ButtonName = "PrivacyOptionsButton";

    // A shade of its own, so the button stands out from the panel it sits in.
    private static readonly Color Plate = new(0.89f, 0.84f, 0.95f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Cover = new(0.05f, 0.03f, 0.1f, 0.7f);

    /// <summary>Adds the button inside the settings panel, offset down from its top, and the cover over the settings canvas; the button shows itself only to users who must be offered the options.</summary>
    public static ConsentPreferences AddTo(Transform panel, Transform settingsCanvas, float offsetFromTop)
    {
        var button = UiParts.AddButton(ButtonName, panel, new Vector2(0.5f, 0f), new Vector2(0f, offsetFromTop), new Vector2(560f, 110f), "PRIVACY OPTIONS", Plate, Ink, 46f);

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
