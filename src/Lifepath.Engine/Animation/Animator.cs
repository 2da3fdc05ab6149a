using Lifepath.Engine.Core;

namespace Lifepath.Engine.Animation;

/// <summary>
/// Named animation parameters: bools, ints, floats and triggers. A trigger stays set until a pose
/// rig consumes it or it is reset. Behaviours set them; a character rig reads them to pose limbs.
/// </summary>
public sealed class Animator : Behaviour
{
    // Sized when the character is built, so the first parameter or trigger set in play (a stumble,
    // a dance) makes no table.
    private const int ParameterRoom = 8;

    private readonly Dictionary<string, bool> bools = new(ParameterRoom, StringComparer.Ordinal);
    private readonly Dictionary<string, int> ints = new(ParameterRoom, StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(ParameterRoom, StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(ParameterRoom, StringComparer.Ordinal);

    /// <summary>The most recently fired trigger and when (game time), for rigs that play one-off moves.</summary>
    public string? LastTrigger { get; private set; }

    /// <summary>Game time at which <see cref="LastTrigger"/> fired.</summary>
    public double LastTriggerTime { get; private set; }

    /// <summary>Playback speed factor the rig applies.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => bools[name] = value;

    /// <summary>A bool parameter (false when never set).</summary>
    public bool GetBool(string name) => bools.TryGetValue(name, out var value) && value;

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string name, int value) => ints[name] = value;

    /// <summary>An int parameter (0 when never set).</summary>
    public int GetInteger(string name) => ints.TryGetValue(name, out var value) ? value : 0;

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A float parameter (0 when never set).</summary>
    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;

    /// <summary>Fires a trigger.</summary>
    public void SetTrigger(string name)
    {
        triggers.Add(name);
        LastTrigger = name;
        LastTriggerTime = Host.Time.GameTime;
    }

    /// <summary>Clears a trigger that has not been consumed.</summary>
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>True while any trigger is set and not consumed, so a rig can skip asking for each by name.</summary>
    public bool HasPendingTriggers => triggers.Count > 0;

    /// <summary>True while the trigger is set and not consumed.</summary>
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Consumes a trigger: true once per firing.</summary>
    public bool ConsumeTrigger(string name) => triggers.Remove(name);
}
