using Lifepath.Engine.Scheduling;

namespace Lifepath.Engine.Core;

/// <summary>
/// A component with a lifecycle: Awake once when its object first becomes active, OnEnable and
/// OnDisable as it becomes (in)active, Start before its first Update, then Update, FixedUpdate,
/// LateUpdate every frame while enabled, and OnDestroy when destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    /// <summary>A disabled behaviour gets no updates and no contacts.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            Host.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledState { get; set; }

    /// <summary>Schedules a method of this behaviour, by name, after a game-time delay.</summary>
    public TimerHandle Invoke(string methodName, float delay) => Scheduler.Invoke(this, methodName, delay, 0f);

    /// <summary>Schedules a method by name after a delay and then every repeatRate seconds.</summary>
    public TimerHandle InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Scheduler.Invoke(this, methodName, delay, repeatRate);

    /// <summary>Cancels every delayed call of this behaviour.</summary>
    public void CancelInvoke() => Scheduler.CancelInvoke(this, null);

    /// <summary>Cancels the delayed calls of this behaviour to the named method.</summary>
    public void CancelInvoke(string methodName) => Scheduler.CancelInvoke(this, methodName);

    /// <summary>True while a delayed call of this behaviour to the method is pending.</summary>
    public bool IsInvoking(string methodName) => Scheduler.IsInvoking(this, methodName);

    /// <summary>Starts a timed routine; it runs to its first yield at once and stops when its object is deactivated or destroyed.</summary>
    public Coroutine StartCoroutine(System.Collections.IEnumerator routine) => Scheduler.Start(this, routine);

    /// <summary>Stops one routine of this behaviour.</summary>
    public void StopCoroutine(Coroutine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopAllCoroutines() => Scheduler.StopAll(this);

    /// <summary>Called once when the object first becomes active.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called each time the behaviour becomes enabled and active.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first Update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called every frame while enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Called every fixed physics step (0.02 s of game time) while enabled.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Called every frame after routines and tweens, while enabled.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Called each time the behaviour stops being enabled and active.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called once when the behaviour or its object is destroyed (also when its scene unloads).</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Another collider marked as trigger started overlapping one of this object's colliders.</summary>
    protected internal virtual void OnTriggerEnter(Physics.Collider other)
    {
    }

    /// <summary>A trigger overlap ended.</summary>
    protected internal virtual void OnTriggerExit(Physics.Collider other)
    {
    }

    /// <summary>A solid contact started.</summary>
    protected internal virtual void OnCollisionEnter(Physics.Collision collision)
    {
    }

    /// <summary>A solid contact ended.</summary>
    protected internal virtual void OnCollisionExit(Physics.Collision collision)
    {
    }

    /// <summary>The host's clock.</summary>
    protected GameClock Time => Host.Clock;

    /// <summary>The host's stored settings (prefs.json).</summary>
    protected Storage.PrefsStore Prefs => Host.Prefs;

    /// <summary>The host's device preferences (app-preferences.json).</summary>
    protected Storage.PrefsStore AppPreferences => Host.AppPreferences;

    /// <summary>The host's touches and axes of this frame.</summary>
    protected Input.InputState Input => Host.Input;

    /// <summary>The host's scene loading.</summary>
    protected SceneLoader SceneManager => Host.SceneLoader;

    /// <summary>The host's device services.</summary>
    protected Platform.AppServices Application => Host.Application;

    /// <summary>The host's log.</summary>
    protected LogWriter Log => Host.Log;

    /// <summary>The host's seeded randomness.</summary>
    protected GameRandom Rand => Host.Rand;

    /// <summary>The host's sound switches.</summary>
    protected Audio.AudioListener AudioListener => Host.AudioListener;

    /// <summary>The host's prefabs by path.</summary>
    protected ResourceRegistry Resources => Host.Resources;

    private Scheduler Scheduler => Host.Scheduler;
}
