using Lifepath.Game.Runner;

namespace Lifepath.Game.Shared.Hud;

/// <summary>
/// "Hold and drag to steer": a hand that presses where a touch starts the run and slides from side
/// to side, shown on a stage's first play until the runner has been steered once. The first drag is
/// stored per scene, so the cue never comes back to a player who has shown they know.
/// </summary>
public sealed class HandCue : Behaviour
{
    /// <summary>How far the runner must have been steered, in world units, for the cue to count as learnt.</summary>
    public const float LearntDrag = 0.35f;

    /// <summary>How far the hand slides to each side, reference pixels.</summary>
    public const float Sweep = 170f;

    /// <summary>One slide there and back, seconds of real time (the cue also moves while the game is held).</summary>
    public const float Period = 1.6f;

    /// <summary>The stage's runner, whose first steer ends the cue.</summary>
    public LeftRightMovement Runner = null!;

    /// <summary>The hand that slides.</summary>
    public UIRect Hand = null!;

    /// <summary>The ring under the fingertip that pulses as the hand presses.</summary>
    public UIRect Press = null!;

    /// <summary>Everything drawn, shown only while a touch can start or steer the run (not while the runner sleeps behind a panel or a bedroom).</summary>
    public GameObject Shown = null!;

    private float startX;
    private float clock;

    /// <summary>"HowToPlay_" + scene name: 1 once the player has steered in that stage.</summary>
    public static string SeenKey(string sceneName) => "HowToPlay_" + sceneName;

    /// <inheritdoc />
    protected override void Start()
    {
        if (Runner is null || Prefs.GetInt(SeenKey(SceneManager.GetActiveScene().Name)) != 0)
        {
            GameObject.SetActive(false);
            return;
        }

        startX = Runner.Player.Transform.Position.X;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!Runner.Enabled && Runner.IsPressed)
        {
            // The run was taken over (a finish, a fall): whatever the player did, the cue's moment has passed.
            GameObject.SetActive(false);
            return;
        }

        if (MathF.Abs(Runner.Player.Transform.Position.X - startX) >= LearntDrag)
        {
            Prefs.SetInt(SeenKey(SceneManager.GetActiveScene().Name), 1);
            GameObject.SetActive(false);
            return;
        }

        var ready = Runner.Enabled;
        if (Shown.ActiveSelf != ready)
        {
            Shown.SetActive(ready);
        }

        clock = (clock + Time.UnscaledDeltaTime) % Period;
        var phase = clock / Period * MathF.Tau;
        Hand.Offset = new Vector2(MathF.Sin(phase) * Sweep, Hand.Offset.Y);
        var pulse = 0.75f + (0.25f * MathF.Abs(MathF.Cos(phase)));
        Press.Size = new Vector2(150f * pulse, 150f * pulse);
        Press.Offset = new Vector2(Hand.Offset.X, Press.Offset.Y);
    }
}
