/*
 * Builds a two-page consent dialog from ordinary UI parts and turns the player's tap into one
 * array of booleans, one per purpose. Open builds both pages at once and shows one of them;
 * ManageOptions swaps the first for the second, and nothing here swaps back. Consenting, refusing
 * and confirming each make an array as long as the switch list and hand it to Finish, which ends
 * the form and reports. The switch list is filled while the options page is built, so even an
 * answer from the first page needs that page to exist.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;
using static Lifepath.Engine.UI.UILayout;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Sdk.Consent;

/// <summary>
/// The consent form, drawn over everything as ordinary UI: a first page with "Consent", "Do not
/// consent" and "Manage options", and an options page with a switch per purpose. It is kept
/// across scene loads, since the game may move on behind it, and reports the answer once.
/// </summary>
public sealed class ConsentFormView : Behaviour
{
    public const string ConsentButtonName = "ConsentButton";
    public const string DoNotConsentButtonName = "DoNotConsentButton";
    public const string ManageOptionsButtonName = "ManageOptionsButton";
    public const string AcceptAllButtonName = "AcceptAllButton";
    public const string ConfirmChoicesButtonName = "ConfirmChoicesButton";

    /// <summary>Over full-screen advertisements, which cannot show while it is up anyway.</summary>
    public const int SortOrder = 1100;

    private static readonly Color Backdrop = new(0.06f, 0.06f, 0.1f, 0.9f);
    private static readonly Color Card = Color.White;
    private static readonly Color Ink = new(0.13f, 0.15f, 0.2f);
    private static readonly Color Blue = new(0.1f, 0.45f, 0.85f);
    private static readonly Color Pale = new(0.9f, 0.93f, 0.98f);

    /// <summary>
    /// Index i holds the switch of purpose i + 1, in the order of ConsentPurposes.Names. Its count
    /// sets the length of every reported array.
    /// </summary>
    private readonly List<Toggle> switches = [];
    private GameObject mainPage = null!;
    private GameObject optionsPage = null!;
    /// <summary>
    /// Also marks whether the form is still open for an answer: it becomes null as soon as one is
    /// given.
    /// </summary>
    private Action<bool[]>? answered;

    /// <summary>Name of each purpose switch, purpose 1 first.</summary>
    public static string SwitchName(int purpose) => "Purpose" + purpose.ToString(System.Globalization.CultureInfo.InvariantCulture) + "Toggle";

    /// <summary>Opens the form (on the options page for the privacy options) with the switches set to the current answers; answered runs once with the choices.</summary>
    public static ConsentFormView Open(GameHost host, bool onOptionsPage, bool[] current, Action<bool[]> answered)
    {
        var root = new GameObject("Consent Form", host);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        root.AddComponent<UIRect>().Size = new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight);
        GameObject.DontDestroyOnLoad(root);
        AddImage("Backdrop", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight), Backdrop);

        // The component sits on the root object, so destroying its own GameObject takes the
        // canvas, the backdrop and both pages with it.
        var view = root.AddComponent<ConsentFormView>();
        view.answered = answered;
        view.mainPage = view.BuildMainPage(root.Transform);
        view.optionsPage = view.BuildOptionsPage(root.Transform, current);
        view.mainPage.SetActive(!onOptionsPage);
        view.optionsPage.SetActive(onOptionsPage);
        return view;
    }

    /// <summary>The answer is every purpose consented to.</summary>
    public void ConsentToAll() => Answer(true);

    /// <summary>The answer is no purpose consented to.</summary>
    public void ConsentToNone() => Answer(false);

    /// <summary>Goes to the page of the purpose switches.</summary>
    public void ManageOptions()
    {
        mainPage.SetActive(false);
        optionsPage.SetActive(true);
    }

    /// <summary>The answer is the switches as they stand.</summary>
    public void ConfirmChoices()
    {
        // Copied in list order, so element 0 answers for purpose 1 and the caller gets an array of
        // its own.
        var choices = new bool[switches.Count];
        for (var i = 0; i < choices.Length; i++)
        {
            choices[i] = switches[i].IsOn;
        }

        Finish(choices);
    }

    /// <summary>
    /// Answers for every purpose without reading or moving the switches, so "Accept all" reports
    /// true throughout whatever they show.
    /// </summary>
    private void Answer(bool all)
    {
        var choices = new bool[switches.Count];
        Array.Fill(choices, all);
        Finish(choices);
    }

    private void Finish(bool[] choices)
    {
        // A second tap finds null here and stops, so one form cannot report twice. The local keeps
        // the callback usable after the field is cleared.
        if (answered is not { } report)
        {
            return;
        }

        // Cleared before the callback runs, so a callback that reaches this form again returns at
        // the check above. The form is also told to go before the caller's code takes over.
        answered = null;
        Destroy(GameObject);
        report(choices);
    }

    private GameObject BuildMainPage(Transform root)
    {
        var card = AddImage("ConsentCard", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(960f, 1500f), Card, 40f);
        // Offsets count from the middle of the card's top edge to the centre of each element,
        // growing downwards. A button 120 high at 1030 covers 970 to 1090, and the next, at 1180,
        // starts at 1120.
        var top = new Vector2(0.5f, 0f);
        AddText("Heading", card.Transform, top, new Vector2(0f, 110f), new Vector2(860f, 100f), "Your privacy choices", 66f, Ink);
        AddText("Intro", card.Transform, top, new Vector2(0f, 250f), new Vector2(860f, 110f), "This app asks for your consent to use your personal data to:", 42f, Ink);
        AddText(
            "Purposes",
            card.Transform,
            top,
            new Vector2(0f, 450f),
            new Vector2(860f, 260f),
            "- Personalised advertising and content, advertising and content measurement, audience research and services development\n- Store and/or access information on a device",
            38f,
            Ink).Alignment = TextAlignment.Left;
        AddText(
            "Details",
            card.Transform,
            top,
            new Vector2(0f, 760f),
            new Vector2(860f, 320f),
            "Your personal data will be processed and information from your device (cookies, unique identifiers and other device data) may be stored by, accessed by and shared with third-party vendors, or used by this app alone. You can change your choices at any time in the settings.",
            34f,
            Ink.WithAlpha(0.8f));
        AddButton(ConsentButtonName, card.Transform, new Vector2(0f, 1030f), "Consent", Blue, Color.White).OnClick.AddListener(ConsentToAll);
        AddButton(DoNotConsentButtonName, card.Transform, new Vector2(0f, 1180f), "Do not consent", Pale, Blue).OnClick.AddListener(ConsentToNone);
        AddButton(ManageOptionsButtonName, card.Transform, new Vector2(0f, 1330f), "Manage options", Pale, Blue).OnClick.AddListener(ManageOptions);
        return card.GameObject;
    }

    private GameObject BuildOptionsPage(Transform root, bool[] current)
    {
        var card = AddImage("OptionsCard", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(960f, 1700f), Card, 40f);
        var top = new Vector2(0.5f, 0f);
        AddText("Heading", card.Transform, top, new Vector2(0f, 100f), new Vector2(860f, 90f), "Manage your choices", 62f, Ink);
        // Rows are 100 high and 108 apart, so row i ends at 280 + 108i. The bottom buttons begin
        // at 1700 - 110 - 60 = 1530, which leaves room for twelve rows (the twelfth ends at 1468);
        // a thirteenth would run into them.
        for (var i = 0; i < ConsentPurposes.Names.Length; i++)
        {
            var row = Place("Purpose" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), card.Transform, top, new Vector2(0f, 230f + (i * 108f)), new Vector2(880f, 100f));
            // Centred 340 from the row's left edge and 680 wide, the label covers 0 to 680; the
            // switch covers 705 to 875 of the row's 880, so the two stay apart.
            AddText("Label", row.Transform, new Vector2(0f, 0.5f), new Vector2(340f, 0f), new Vector2(680f, 96f), ConsentPurposes.Names[i], 34f, Ink).Alignment = TextAlignment.Left;
            var toggle = SwitchLook.Add(SwitchName(i + 1), row.Transform, new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(170f, 84f), Blue);
            // A purpose with no current answer starts switched off: given two answers, the third
            // switch and those after it are off. Surplus answers are ignored.
            toggle.SetIsOnWithoutNotify(i < current.Length && current[i]);
            switches.Add(toggle);
        }

        // Anchored to the card's bottom edge, so a negative Y moves up into the card. At 400 wide
        // and 215 either side of the middle, the two buttons leave a gap of 30.
        var buttons = new Vector2(0.5f, 1f);
        AddButton(AcceptAllButtonName, card.Transform, buttons, new Vector2(-215f, -110f), new Vector2(400f, 120f), "Accept all", Pale, Blue).OnClick.AddListener(ConsentToAll);
        AddButton(ConfirmChoicesButtonName, card.Transform, buttons, new Vector2(215f, -110f), new Vector2(400f, 120f), "Confirm choices", Blue, Color.White).OnClick.AddListener(ConfirmChoices);
        return card.GameObject;
    }

    /// <summary>
    /// The first page's form of button: centred across the card, 760 by 120, placed by its distance
    /// from the top.
    /// </summary>
    private static Button AddButton(string name, Transform parent, Vector2 offsetFromTop, string label, Color color, Color ink) =>
        AddButton(name, parent, new Vector2(0.5f, 0f), offsetFromTop, new Vector2(760f, 120f), label, color, ink);

    private static Button AddButton(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string label, Color color, Color ink)
    {
        var image = AddImage(name, parent, anchor, offset, size, color, size.Y / 2f);
        AddText("Label", image.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size, label, 46f, ink);
        return image.GameObject.AddComponent<Button>();
    }
}
