using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

/// <summary>
/// A runner on a headless game: a character root with an animator moved by
/// <see cref="LeftRightMovement"/>, and a finger driven through the host's pointer, in 1/60 s frames.
/// </summary>
internal sealed class RunnerRig : IDisposable
{
    private Vector2 finger = new(540f, 1300f);

    public RunnerRig(Action<LeftRightMovement>? wire = null)
    {
        Game = new TestGame();
        Character = new GameObject("Character", TestHost.Current.Host) { Tag = "Player" };
        Animator = Character.AddComponent<Animator>();
        Movement = Character.AddComponent<LeftRightMovement>();
        Movement.Player = Character;
        Movement.PlayerAnimator = Animator;
        wire?.Invoke(Movement);
        Game.Step();
    }

    public TestGame Game { get; }

    public GameObject Character { get; }

    public Animator Animator { get; }

    public LeftRightMovement Movement { get; }

    public Vector3 Position => Character.Transform.Position;

    /// <summary>Puts a finger down (a "began" touch this frame).</summary>
    public void Press()
    {
        Game.Host.Input.SetPointer(true, finger);
        Game.Step();
    }

    /// <summary>Moves the held finger sideways by that many screen pixels in one frame.</summary>
    public void Drag(float pixels)
    {
        finger += new Vector2(pixels, 0f);
        Game.Host.Input.SetPointer(true, finger);
        Game.Step();
    }

    /// <summary>Lifts the finger (an "ended" touch this frame) and runs one more frame without a touch.</summary>
    public void Release()
    {
        Game.Host.Input.SetPointer(false, finger);
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();
}
