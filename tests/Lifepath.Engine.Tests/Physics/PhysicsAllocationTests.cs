/*
 * Checks that physics steps stop allocating memory once the world has warmed up, with 1600 tiles,
 * a falling crate and a runner that keeps changing its contacts.
 */
using System.Numerics;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

public sealed class PhysicsAllocationTests
{
    [Fact]
    public void A_steady_physics_step_allocates_nothing()
    {
        using var world = PhysicsFixture.Host();
        for (var x = 0; x < 40; x++)
        {
            for (var z = 0; z < 40; z++)
            {
                PhysicsFixture.Box($"Tile {x} {z}", new Vector3(x, -0.5f, z), Vector3.One, trigger: (x + z) % 7 == 0);
            }
        }

        var crate = PhysicsFixture.Box("Crate", new Vector3(5f, 1f, 5f), Vector3.One);
        crate.AddComponent<Rigidbody>().UseGravity = true;
        var runner = PhysicsFixture.Sphere("Runner", new Vector3(0f, 0.5f, 0f), 0.5f);
        runner.AddComponent<Rigidbody>().IsKinematic = true;
        var physics = world.Host.Physics;

        // The runner sweeps back and forth, entering and leaving triggers every few steps.
        void Run(int steps, int start)
        {
            for (var i = start; i < start + steps; i++)
            {
                // The runner crosses 40 tiles along x, then starts the next row in z. At height
                // 0.2 its radius of 0.5 dips into the tiles.
                runner.Transform.Position = new Vector3(i % 40, 0.2f, (i / 40) % 40);
                physics.Step(PhysicsFixture.Frame);
            }
        }

        // A first round lets buffers grow and code compile, so that the second measures the steady
        // state alone.
        Run(400, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(400, 400);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The crate at rest on the tiles and the live contacts prove that the measured steps did
        // real work.
        Assert.InRange(crate.Transform.Position.Y, 0.49f, 0.51f);
        Assert.NotEqual(0, physics.ContactCount);
    }
}
