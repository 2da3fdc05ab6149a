/*
 * Measures a host step in a large, mostly static world. Setup builds the scene in a fixed order,
 * counting colliders so that the gates can fill up whatever the track leaves, then runs the
 * benchmark method itself to settle things. FixedStepFrame moves the runners by hand and steps the
 * host; positions carry over from call to call, since nothing resets them between measurements.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Bench;

/// <summary>
/// One frame holding one fixed physics step in a world of 10,000 colliders: a tiled track with
/// walls and pickups that stand still, a few runners moved by code through them, and a few crates
/// falling and resting under gravity.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    private const float Step = 0.02f;
    private readonly List<GameObject> runners = [];
    private GameHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink(), Seed = 1 });
        // Counts colliders, not frames or rows: 1000 rows of 6 tiles and 2 walls, plus 500 pickups
        // on the even rows, make 8,500.
        var count = 0;
        for (var z = 0; z < 1000; z++)
        {
            for (var x = 0; x < 6; x++)
            {
                Box($"Tile {x} {z}", new Vector3(x - 2.5f, -0.5f, z), Vector3.One, trigger: false);
                count++;
            }

            Box($"Wall L {z}", new Vector3(-3.5f, 0.5f, z), Vector3.One, trigger: false);
            Box($"Wall R {z}", new Vector3(3.5f, 0.5f, z), Vector3.One, trigger: false);
            count += 2;
            if (z % 2 == 0)
            {
                var pickup = new GameObject($"Pickup {z}", host);
                // z % 5 runs from 0 to 4, so pickups spread over x = -2 to 2, inside the walls at
                // -3.5 and 3.5.
                pickup.Transform.Position = new Vector3((z % 5) - 2f, 0.5f, z);
                pickup.AddComponent<SphereCollider>().IsTrigger = true;
                count++;
            }
        }

        // Stops 10 short of 10,000 to leave room for the 6 runners and 4 crates below. From 8,500
        // that makes 1,490 gates, the last at z = 983.4, still on the track. Change the track and
        // the number of gates follows.
        for (var i = 0; count < 9_990; i++, count++)
        {
            Box($"Gate {i}", new Vector3(0f, 1.5f, i * 0.66f), new Vector3(6f, 1f, 0.2f), trigger: true);
        }

        for (var i = 0; i < 6; i++)
        {
            var runner = new GameObject($"Runner {i}", host);
            runner.Transform.Position = new Vector3(i - 2.5f, 1f, i * 100f);
            var capsule = runner.AddComponent<CapsuleCollider>();
            capsule.IsTrigger = i % 2 == 0;
            // Kinematic, because FixedStepFrame writes the position itself; only the crates are
            // given gravity.
            runner.AddComponent<Rigidbody>().IsKinematic = true;
            runners.Add(runner);
        }

        for (var i = 0; i < 4; i++)
        {
            var crate = Box($"Crate {i}", new Vector3(i - 1.5f, 2f + i, 50f + (i * 10f)), Vector3.One, trigger: false);
            crate.AddComponent<Rigidbody>().UseGravity = true;
        }

        // Let the crates land and the contacts settle before measuring.
        for (var i = 0; i < 200; i++)
        {
            // These 200 calls also carry each runner 20 units forward, so measuring starts with
            // them at z = 20, 120 and so on up to 520.
            FixedStepFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void FixedStepFrame()
    {
        foreach (var runner in runners)
        {
            var position = runner.Transform.Position;
            // The remainder brings a runner back to the start of the 1000-unit track (999.95
            // becomes about 0.05), so it keeps meeting colliders however many times the benchmark
            // is called.
            runner.Transform.Position = new Vector3(position.X, position.Y, (position.Z + 0.1f) % 1000f);
        }

        host.Step(Step);
    }

    private GameObject Box(string name, Vector3 position, Vector3 size, bool trigger)
    {
        var go = new GameObject(name, host);
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }
}
