namespace Lifepath.Game.Shared;

/// <summary>
/// Keeps a label, and the HUD's wallet with it, on the stored "PlayerMoney" for as long as its
/// object is shown. Money lands while an end screen is open from code that knows nothing of the
/// screen (a rewarded advertisement paying seconds later, a stage's own count), and a label set
/// once when the screen opened would then show a balance the save no longer holds.
/// </summary>
public sealed class WalletWatch : Behaviour
{
    /// <summary>The label that shows the balance.</summary>
    public Text? Label;

    private int shown;
    private bool showing;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        showing = false;
        Show();
    }

    /// <inheritdoc />
    protected override void Update() => Show();

    // The label is touched only when the balance moved; it writes the digits into its own buffer.
    private void Show()
    {
        var balance = Prefs.GetInt(StoredKeys.PlayerMoney);
        if (showing && balance == shown)
        {
            return;
        }

        showing = true;
        shown = balance;
        if (Label is not null)
        {
            Label.SetNumber(balance);
        }

        Host.Find<GamePlayScript>()?.RefreshCash();
    }
}
