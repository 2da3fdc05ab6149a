using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>The gate reactions: outfit, bar, mood and the gate lock.</summary>
public sealed partial class GameManager
{
    private const float GateLockSeconds = 1.5f;
    private const float BarSeconds = 0.5f;

    private static readonly string[] StatusLabels = ["Evil Mom", "Cruel Mom", "Bad Mom", "Neutral Mom", "Nice Mom", "Good Mom", "Angel Mom"];
    private static readonly float[] StatusFills = [0f, 0.15f, 0.3f, 0.5f, 0.65f, 0.8f, 1f];

    // Prepared with the scene, so the first gate moves the bar without making a tween.
    private TweenHandle? barTween = Tween.Prepare();

    /// <summary>Dresses the mother for the current status: one outfit, plus the good or the neutral/bad extra.</summary>
    public void MomClothes()
    {
        if (!IsKnownStatus(MomStatus))
        {
            return;
        }

        foreach (var outfit in MomOutfits)
        {
            outfit?.SetActive(false);
        }

        Show(OutfitAt(3 - MomStatus));
        Show(OutfitAt(MomStatus > 0 ? 7 : 8));
    }

    /// <summary>Sets the label and target of the status bar and eases the bar there over half a second.</summary>
    public void LerpBar()
    {
        if (IsKnownStatus(MomStatus))
        {
            if (Text is not null)
            {
                Text.Value = StatusLabels[MomStatus + 3];
            }

            Happiness = StatusFills[MomStatus + 3];
        }

        if (Fill is null)
        {
            return;
        }

        barTween = Tween.FillAmount(Fill, Happiness, BarSeconds, barTween);
    }

    /// <summary>The mother looks happy while the status is good.</summary>
    public void StateCheck() => PlayerAnim?.SetBool(AnimParams.Happy, MomStatus > 0);

    /// <summary>Releases the gate lock 1.5 seconds from now, so brushing both gates of a pair counts once.</summary>
    public void UpdateMomStatus()
    {
        // An earlier release still pending (the one from the level's opening) would otherwise open
        // the lock less than 1.5 seconds after this gate counted.
        CancelInvoke(nameof(GateStatusChange));
        Invoke(nameof(GateStatusChange), GateLockSeconds);
    }

    /// <summary>Releases the gate lock.</summary>
    public void GateStatusChange() => IsGatePassed = false;

    private static bool IsKnownStatus(int status) => status is >= -3 and <= 3;

    private static void Show(GameObject? outfit) => outfit?.SetActive(true);

    private GameObject? OutfitAt(int index) => index < MomOutfits.Length ? MomOutfits[index] : null;
}
