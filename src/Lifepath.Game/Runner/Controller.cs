namespace Lifepath.Game.Runner;

/// <summary>A registry object a scene can point at its runner: the character, its speed and whether the run has been pressed on.</summary>
public sealed class Controller : Behaviour
{
    /// <summary>The run has been pressed on.</summary>
    public bool IsPressed;

    /// <summary>Forward speed, units per second.</summary>
    public float Speed;

    /// <summary>The character.</summary>
    public GameObject? Player;

    /// <summary>Marks the run as pressed on (a button's press).</summary>
    public void Pressed() => IsPressed = true;

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
