/*
 * Plays a scene frame by frame and prints which behaviours and engine phases allocate memory.
 * Reflection reaches the engine's own phase methods, and stepAction calls them one after another
 * with a byte count around each. Warm-up frames use the game's normal step, later ones use
 * stepAction. Findings collect in the lines list, which is cleared each frame and written out only
 * when there is something to tell. The result is the printed report, as no figure is asserted.
 */
using System.Reflection;
using Lifepath.Game.Scenes;
using Xunit.Abstractions;

namespace Lifepath.Game.Tests.Performance;

public sealed class ExploreAllocations(ITestOutputHelper output)
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Findings of the current frame, filled by W, Measure and the contact probes' lines.
    /// </summary>
    private readonly List<string> lines = [];
    private int frameNo;

    [Theory]
    [InlineData(SceneNames.RunnerTest)]
    [InlineData(SceneNames.Mom)]
    [InlineData(SceneNames.Shop)]
    public void Per_frame(string scene)
    {
        using var play = new SteadyPlay(scene);
        var host = play.Game.Host;
        var lifecycle = typeof(GameHost).GetProperty("Lifecycle", Any)!.GetValue(host)!;
        // The private methods are bound to typed delegates once, before the loop. Calling them
        // through reflection each frame would allocate argument arrays and boxed values, and those
        // would show up in the counts.
        var runUpdates = (Action<Action<Behaviour>>)Delegate.CreateDelegate(typeof(Action<Action<Behaviour>>), lifecycle, lifecycle.GetType().GetMethod("RunUpdates", Any)!);
        var runStarts = (Action)Delegate.CreateDelegate(typeof(Action), lifecycle, lifecycle.GetType().GetMethod("RunStarts", Any)!);
        var applyDestroys = (Action)Delegate.CreateDelegate(typeof(Action), lifecycle, lifecycle.GetType().GetMethod("ApplyDestroys", Any)!);
        var advance = (Action<float>)Delegate.CreateDelegate(typeof(Action<float>), host.Time, typeof(TimeState).GetMethod("Advance", Any)!);
        var beginFrame = (Action)Delegate.CreateDelegate(typeof(Action), host.Input, typeof(InputState).GetMethod("BeginFrame", Any)!);
        var schedTick = (Action)Delegate.CreateDelegate(typeof(Action), host.Scheduler, typeof(Scheduler).GetMethod("Tick", Any)!);
        var tweenTick = (Action<float, float>)Delegate.CreateDelegate(typeof(Action<float, float>), host.Tweens, typeof(TweenRunner).GetMethod("Tick", Any)!);
        var endFrame = (Action<float>)Delegate.CreateDelegate(typeof(Action<float>), host.Audio, typeof(AudioSystem).GetMethod("EndFrame", Any)!);
        var physStep = (Action<float>)Delegate.CreateDelegate(typeof(Action<float>), host.Physics, typeof(PhysicsWorld).GetMethod("Step", Any)!);
        var scaled = typeof(TimeState).GetProperty("ScaledDelta", Any)!;
        var accProp = typeof(TimeState).GetProperty("FixedAccumulator", Any)!;
        var getAcc = (Func<double>)Delegate.CreateDelegate(typeof(Func<double>), host.Time, accProp.GetMethod!);
        var setAcc = (Action<double>)Delegate.CreateDelegate(typeof(Action<double>), host.Time, accProp.SetMethod!);
        var setFixed = (Action<bool>)Delegate.CreateDelegate(typeof(Action<bool>), host.Time, typeof(TimeState).GetProperty("InFixedStep", Any)!.SetMethod!);
        var getScaled = (Func<float>)Delegate.CreateDelegate(typeof(Func<float>), host.Time, typeof(TimeState).GetProperty("ScaledDelta", Any)!.GetMethod!);
        // Sets the probes' mark right before the step, so the first contact is measured from the
        // start of physics and not from some earlier point.
        Action physA = () => { AllocationProbe.Mark(); physStep(host.Time.FixedDeltaTime); };
        Action tweenA = () => tweenTick(getScaled(), host.Time.UnscaledDeltaTime);
        Action audioA = () => endFrame(host.Time.UnscaledDeltaTime);
        Action prefsA = () => host.Prefs.Tick(host.Time.RealTime);
        var inFixed = typeof(TimeState).GetProperty("InFixedStep", Any)!;
        // These delegates have no fixed target and take the behaviour as their argument; the call
        // is virtual, so each behaviour runs its own override.
        var update = (Action<Behaviour>)Delegate.CreateDelegate(typeof(Action<Behaviour>), typeof(Behaviour).GetMethod("Update", Any)!);
        var late = (Action<Behaviour>)Delegate.CreateDelegate(typeof(Action<Behaviour>), typeof(Behaviour).GetMethod("LateUpdate", Any)!);
        var fixedU = (Action<Behaviour>)Delegate.CreateDelegate(typeof(Action<Behaviour>), typeof(Behaviour).GetMethod("FixedUpdate", Any)!);
        // Wraps a phase call so that each behaviour is measured alone. The bytes are read before
        // the message is built, so the message does not count towards the behaviour it describes.
        Action<Behaviour> W(string phase, Action<Behaviour> call) => b =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            call(b);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0)
            {
                lines.Add($"  {phase} {b.GetType().Name} on {b.GameObject.Name}: {bytes}");
            }
        };
        var wUpdate = W("Update", update);
        var wLate = W("LateUpdate", late);
        var wFixed = W("FixedUpdate", fixedU);
        // Does the same for a whole phase. Measures nest: the physics figure also takes in the
        // lines that contact probes write during the step.
        void Measure(string what, Action a)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            a();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0)
            {
                lines.Add($"  {what}: {bytes}");
            }
        }

        var dt = 1f / 60f;
        Action stepAction = () =>
        {
            advance(dt);
            beginFrame();
            runStarts();
            // Runs as many fixed steps as the accumulated time covers and carries the rest over.
            // With a fixed step of 0.02, for example, 0.045 gives two steps and leaves 0.005.
            while (getAcc() >= host.Time.FixedDeltaTime)
            {
                setAcc(getAcc() - host.Time.FixedDeltaTime);
                setFixed(true);
                runUpdates(wFixed);
                Measure("physics", physA);
                // Moved over after the physics total so the contacts print beneath it, then
                // cleared so the next fixed step does not repeat them.
                lines.AddRange(AllocationProbe.Lines);
                AllocationProbe.Lines.Clear();
                setFixed(false);
            }

            runUpdates(wUpdate);
            Measure("scheduler", schedTick);
            Measure("tweens", tweenA);
            runUpdates(wLate);
            Measure("destroys", applyDestroys);
            Measure("audio", audioA);
            Measure("prefs", prefsA);
        };
        // Puts a probe on each object with a collider or a body, inactive ones included. It is
        // called every frame because objects may appear during play, and the null check keeps an
        // object from getting a second probe.
        void Probe()
        {
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            var cs = new List<Collider>(); root.GetComponentsInChildren(cs, true);
            foreach (var c in cs)
            {
                if (c.GameObject.GetComponent<AllocationProbe>() is null) c.GameObject.AddComponent<AllocationProbe>();
            }
            var rs = new List<Rigidbody>(); root.GetComponentsInChildren(rs, true);
            foreach (var c in rs)
            {
                if (c.GameObject.GetComponent<AllocationProbe>() is null) c.GameObject.AddComponent<AllocationProbe>();
            }
        }
        }

        // Ends after 1500 frames, 25 seconds at 60 a second, or as soon as play leaves the scene
        // under test.
        for (var i = 0; i < 1500 && play.Game.ActiveScene == scene; i++)
        {
            frameNo = i;
            // Attaching probes allocates, so it is done before the frame's first byte count is
            // taken.
            Probe();
            lines.Clear();
            AllocationProbe.Lines.Clear();
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The first 30 frames, half a second, take the normal path and yield only a total; the
            // breakdown by phase begins with frame 30.
            if (i < 30) play.Frame(); else play.Frame(stepAction);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // Early frames are reported for any allocation at all, later ones only if a phase,
            // behaviour or contact left a line.
            if (lines.Count > 0 || (i < 30 && bytes != 0))
            {
                output.WriteLine($"{i} total {bytes}");
                foreach (var l in lines) output.WriteLine(l);
            }
        }
        output.WriteLine($"end at frame {frameNo} in {play.Game.ActiveScene}");
    }
}
