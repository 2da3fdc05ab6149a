
namespace Lifepath.Game.Monetization.Connectivity;

/// <summary>
/// Polls connectivity about once a second of real time (the first test about two seconds after it
/// is added) and reports only changes, starting from the assumption that the device is online.
/// </summary>
public sealed class CheckInternetOverTime : Behaviour
{
    /// <summary>Called with the new connectivity when it changes.</summary>
    public Action<bool>? StatusChanged;

    /// <summary>Real seconds since the last test; starts below zero so the first test waits about two seconds.</summary>
    public float Timer = -1f;

    /// <summary>The connectivity last reported.</summary>
    public bool Status = true;

    /// <summary>Sets the handler of changes.</summary>
    public void SetCallback(Action<bool> callback) => StatusChanged = callback;

    /// <inheritdoc />
    protected override void Update()
    {
        Timer += Time.UnscaledDeltaTime;
        if (Timer <= 1f)
        {
            return;
        }

        Timer = 0f;
        var online = AdConstants.Of(Host).InternetAvailable;
        if (online != Status)
        {
            Status = online;
            StatusChanged?.Invoke(online);
        }
    }
}
