namespace Lifepath.Game.Runner;

/// <summary>A registry object a scene can point at its runner: the character, its speed and whether the run has been pressed on.</summary>
public sealed class Controller : Behaviour
{
    private static readonly SingletonSlot<Controller> Slot = new(DuplicateRule.LastWins);

    /// <summary>The registered controller, or null.</summary>
    public static Controller? Instance => Slot.Instance;

    /// <summary>The run has been pressed on.</summary>
    public bool IsPressed;

    /// <summary>Forward speed, units per second.</summary>
    public float Speed;

    /// <summary>The character.</summary>
    public GameObject? Player;

    /// <summary>Marks the run as pressed on (a button's press).</summary>
    public void Pressed() => IsPressed = true;

    /// <inheritdoc />
    protected override void Awake() => Slot.Claim(this);

    /// <inheritdoc />
    protected override void OnDestroy() => Slot.Release(this);
}
