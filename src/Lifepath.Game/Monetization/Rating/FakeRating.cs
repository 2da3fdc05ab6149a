using System.Globalization;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Monetization.Rating;

/// <summary>
/// The five-star panel. Every tap is reported; a quarter second after the last tap the panel
/// closes, four or five stars hand over to the in-app review, and the level goes on. However the
/// panel closes (a star, submit, or "not now"), the level it was opened for goes on exactly once.
/// </summary>
public sealed class FakeRating : Behaviour
{
    private const float CloseDelaySeconds = 0.25f;

    /// <summary>The panel, shown and hidden as a whole.</summary>
    public GameObject? Popup;

    /// <summary>The submit button.</summary>
    public Button? Submit;

    /// <summary>The filled-star images, 0 to 4.</summary>
    public GameObject?[] Stars = [];

    /// <summary>The attention animation on the stars.</summary>
    public Animator? StarAnim;

    /// <summary>The pointing-hand hint.</summary>
    public GameObject? Hand;

    /// <summary>The panel a level waited for has closed, by a star or any other way.</summary>
    public event Action? Closed;

    private int starsCount;
    private bool levelWaiting;

    /// <summary>A rating has been submitted ("IsRated").</summary>
    public bool Onetime
    {
        get => Prefs.GetInt(StoredKeys.IsRated) != 0;
        set => Prefs.SetInt(StoredKeys.IsRated, value ? 1 : 0);
    }

    /// <summary>The last star count chosen ("Rating").</summary>
    public int Rating
    {
        get => Prefs.GetInt(StoredKeys.Rating);
        set => Prefs.SetInt(StoredKeys.Rating, value);
    }

    /// <summary>A submitted rating of more than three stars.</summary>
    public bool PositiveRating => Onetime && Rating > 3;

    /// <summary>Opens the panel; the level waits for it.</summary>
    public void ShowFakeRatingPanel()
    {
        levelWaiting = true;
        Popup?.SetActive(true);
    }

    /// <summary>A star tap: star count fills the first count stars.</summary>
    public void Rate(int count)
    {
        if (StarAnim is not null)
        {
            StarAnim.Enabled = false;
        }

        Hand?.SetActive(false);
        for (var i = 0; i < Stars.Length; i++)
        {
            Stars[i]?.SetActive(i < count);
        }

        starsCount = count;
        Report(count);
        Rating = count;

        // Quick second thoughts replace the first tap rather than closing twice.
        CancelInvoke(nameof(Delay));
        Invoke(nameof(Delay), CloseDelaySeconds);
    }

    /// <summary>The close after a tap: the review for a good rating, then the level goes on.</summary>
    public void Delay()
    {
        if (starsCount > 3)
        {
            Host.Find<RatingManager>()?.ShowInAppRating();
        }

        Popup?.SetActive(false);
        ResumeLevel();
    }

    /// <summary>The submit button: records the rating and closes the panel.</summary>
    public void OnSubmitFakeRating()
    {
        Onetime = true;
        Report(starsCount);
        Rating = starsCount;
        Popup?.SetActive(false);
        ResumeLevel();
    }

    /// <summary>The close button: no rating; the level goes on.</summary>
    public void Close()
    {
        CancelInvoke(nameof(Delay));
        Popup?.SetActive(false);
        ResumeLevel();
    }

    private void Report(int count) =>
        AnalyticsManager.Of(Host).ReportCustomEvent(AnalyticsType.Extras, "Rate", count.ToString(CultureInfo.InvariantCulture));

    // The finale behind the panel resumes only through its handler; a panel closed any other way
    // than by a star would otherwise leave the bride standing at the altar for good.
    private void ResumeLevel()
    {
        if (!levelWaiting)
        {
            return;
        }

        levelWaiting = false;
        Closed?.Invoke();
    }
}
