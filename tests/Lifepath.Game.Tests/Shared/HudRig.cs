using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared;

/// <summary>
/// A stage-like scene on the real headless game: the level HUD built by <see cref="HudBuilder"/>, a
/// runner tagged "Player" with a kinematic body at z = 0 and a finish point at z = 140, in 1/60 s
/// frames. Anything the scene should also hold is added by <c>build</c>.
/// </summary>
internal sealed class HudRig : IDisposable
{
    public const string SceneName = "Hud Test";
    public const float FinishZ = 140f;

    public HudRig(Action? beforeStart = null, Action<HudRig>? build = null)
    {
        Game = new TestGame();
        Game.Host.Scenes.Register(SceneName, _ =>
        {
            Runner = new GameObject("Runner", TestHost.Current.Host) { Tag = "Player" };
            Runner.AddComponent<Rigidbody>().IsKinematic = true;
            Runner.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.8f, 0.6f);
            var finish = new GameObject("Finish", TestHost.Current.Host);
            finish.Transform.Position = new Vector3(0f, 0f, FinishZ);
            Parts = HudBuilder.Build(TestHost.Current.Scene, Runner.Transform, finish.Transform);
            build?.Invoke(this);
        });
        beforeStart?.Invoke();
        Game.Start(SceneName);
    }

    public TestGame Game { get; }

    public HudParts Parts { get; private set; } = null!;

    public GameObject Runner { get; private set; } = null!;

    public GamePlayScript Hud => Parts.GamePlay;

    public Text Label(string objectName) => Game.Get<Text>(objectName);

    /// <summary>Puts the runner at a point and runs two frames, so a physics step sees it there.</summary>
    public void MoveRunner(Vector3 position)
    {
        Runner.Transform.Position = position;
        Game.Step(2);
    }

    /// <summary>A real tap (finger down one frame, up the next) on the centre of a UI object.</summary>
    public void Tap(string objectName)
    {
        var centre = Game.Get<UIRect>(objectName).Rect.Center;
        var host = Game.Host;
        host.Input.SetPointer(true, centre);
        Game.Step();
        host.Input.SetPointer(false, centre);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
