
namespace Lifepath.Game.Monetization.Connectivity;

/// <summary>
/// Polls connectivity about once a second of real time (the first test about two seconds after it
/// is added) and reports only changes, starting from the assumption that the device is online.
/// </summary>
public sealed class CheckInternetOverTime : Behaviour
{
    /// <summary>Called with the new connectivity when it changes.</summary>
    public Action<bool>? statusChanged;

    /// <summary>Real seconds since the last test; starts below zero so the first test waits about two seconds.</summary>
    public float timer = -1f;

    /// <summary>The connectivity last reported.</summary>
    public bool status = true;

    /// <summary>Sets the handler of changes.</summary>
    public void SetCallback(Action<bool> callback) => statusChanged = callback;

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.UnscaledDeltaTime;
        if (timer <= 1f)
        {
            return;
        }

        timer = 0f;
        var online = AdConstants.Of(Host).InternetAvailable;
        if (online != status)
        {
            status = online;
            statusChanged?.Invoke(online);
        }
    }
}
