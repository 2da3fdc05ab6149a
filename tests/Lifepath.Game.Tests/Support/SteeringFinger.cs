namespace Lifepath.Game.Tests.Support;

/// <summary>
/// A player's finger on a runner: one press starts the run, then each frame it drags sideways
/// toward the lane wanted, a few dozen pixels a frame at most as a person's would, and at the end
/// it lifts. The runner moves x by drag pixels × frame time × 0.3, so the drag needed is known.
/// </summary>
internal sealed class SteeringFinger(TestGame game, Vector2 start)
{
    private const float MaxDragPerFrame = 40f;
    private const float UnitsPerPixel = TestGame.FrameSeconds * 0.3f;

    // Long enough for any stage's run; a run that never ends still stops.
    private const int MaxFrames = 60 * 60;

    private Vector2 position = start;

    /// <summary>Presses, then heads for lane(z) each frame while <paramref name="keepGoing"/> holds (at most the frames given), then lifts.</summary>
    public void Run(Transform runner, Func<float, float> lane, Func<bool> keepGoing, int maxFrames = MaxFrames)
    {
        game.Host.Input.SetPointer(true, position);
        game.Step();
        for (var frame = 0; frame < maxFrames && keepGoing(); frame++)
        {
            var at = runner.Position;
            var drag = Math.Clamp((lane(at.Z) - at.X) / UnitsPerPixel, -MaxDragPerFrame, MaxDragPerFrame);
            position += new Vector2(drag, 0f);
            game.Host.Input.SetPointer(true, position);
            game.Step();
        }

        game.Host.Input.SetPointer(false, position);
        game.Step();
    }

    /// <summary>
    /// Runs until the runner reaches z, heading for each planned spot's lane until it is passed
    /// (the middle once past the last); stops early when the runner stands still for half a second.
    /// </summary>
    public void SteerTo(Transform runner, float untilZ, (float Z, float X)[] plan)
    {
        var still = 0;
        var lastZ = float.NaN;
        Run(runner, z => NextSpotLane(plan, z), () =>
        {
            var z = runner.Position.Z;
            still = z == lastZ ? still + 1 : 0;
            lastZ = z;
            return z < untilZ && still < 30;
        });
    }

    /// <summary>The lane of the first spot not yet passed (half a unit of slack), or the middle past the last.</summary>
    public static float NextSpotLane((float Z, float X)[] plan, float z)
    {
        var next = Array.FindIndex(plan, spot => spot.Z > z - 0.5f);
        return next < 0 ? 0f : plan[next].X;
    }

    /// <summary>The lane of the last stretch begun by z, each stretch being (from z, lane x); the middle before the first.</summary>
    public static float StretchLane((float FromZ, float X)[] plan, float z)
    {
        var lane = 0f;
        foreach (var (fromZ, x) in plan)
        {
            if (z >= fromZ)
            {
                lane = x;
            }
        }

        return lane;
    }
}
