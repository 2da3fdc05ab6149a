namespace Lifepath.Game.Monetization.Ads;

/// <summary>
/// An overlay that waits for the first app-open advertisement. The first touch after its first
/// second dismisses it and disarms the automatic app-open showing; once dismissed, no copy of it
/// shows again until the program restarts.
/// </summary>
public sealed class AppOpenStandby : Behaviour
{
    public float Timer;

    /// <summary>Still waiting: true when the program starts, false after the first dismissal.</summary>
    public bool Waiting
    {
        get => Host.Registry.Get<AppOpenStandbyState>().Waiting;
        private set => Host.Registry.Get<AppOpenStandbyState>().Waiting = value;
    }

    /// <inheritdoc />
    protected override void Start() => GameObject.SetActive(Waiting);

    /// <inheritdoc />
    protected override void Update()
    {
        Timer += Time.UnscaledDeltaTime;
        if (Waiting && Input.TouchCount > 0 && Timer > 1f)
        {
            Waiting = false;
            GameObject.SetActive(false);
            Host.Find<AdsManager>()?.SetAppOpenAutoShow(false);
        }
    }
}
