/*
 * Checks the physics world's contact finding and sphere queries against answers reached without
 * its grid. The large test scatters colliders at random, moves them for 40 frames, and after each
 * step compares the contacts gathered on each body with those Expected finds by measuring the body
 * against every collider in the world. The small test checks OverlapSphere on a scene laid out by
 * hand. The random helpers draw from one seeded generator, so adding, removing or reordering a
 * draw changes the whole scene that follows.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

public sealed class BroadphaseTests
{
    [Fact]
    public void The_grid_finds_the_same_contacts_as_testing_every_pair()
    {
        using var world = PhysicsFixture.Host();
        // The fixed seed repeats the same scene on each run, so a failure can be reproduced.
        var random = new Random(7);
        var statics = new List<GameObject>();
        for (var i = 0; i < 400; i++)
        {
            statics.Add(RandomCollider(random, $"Static {i}"));
        }

        // Long floors span more cells than the grid files them under.
        for (var i = 0; i < 3; i++)
        {
            statics.Add(PhysicsFixture.Box($"Floor {i}", new Vector3((i * 30f) - 30f, -1f, 0f), new Vector3(2f, 0.5f, 300f)));
        }

        // The bodies are kinematic, so they stay where the test puts them and the step does not
        // push them apart.
        var bodies = new List<GameObject>();
        for (var i = 0; i < 30; i++)
        {
            var body = RandomCollider(random, $"Body {i}");
            body.AddComponent<Rigidbody>().IsKinematic = true;
            body.AddComponent<ContactSet>();
            bodies.Add(body);
        }

        // A body wider than the whole grid is looked up by a plain walk.
        var sweeper = PhysicsFixture.Sphere("Sweeper", Vector3.Zero, 40f, trigger: true);
        sweeper.AddComponent<Rigidbody>().IsKinematic = true;
        sweeper.AddComponent<ContactSet>();
        bodies.Add(sweeper);

        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var body in bodies)
            {
                // Frames 0, 10, 20 and 30 throw bodies up to 40 units along x and z, so contacts
                // end and begin far apart; the other frames shift them by at most 3, so contacts
                // may also last.
                body.Transform.Position += RandomOffset(random, frame % 10 == 0 ? 40f : 3f);
            }

            for (var i = 0; i < 40; i++)
            {
                // Colliders without a body move too, floors included, so the world must notice a
                // moved static. The same one may be drawn twice in a frame.
                statics[random.Next(statics.Count)].Transform.Position += RandomOffset(random, 2f);
            }

            world.Step(1);

            foreach (var body in bodies)
            {
                var set = body.GetComponent<ContactSet>()!;
                Assert.Empty(set.Mistakes);
                // Names are unique in this scene, so they identify colliders. Both sides are
                // sorted because the order in which contacts are found does not matter here.
                Assert.Equal(Expected(world.Host.Physics, body).Order(), set.Touching.Order());
            }
        }

        world.AssertQuiet();
    }

    [Fact]
    public void OverlapSphere_finds_what_touched_the_sphere_at_the_last_step()
    {
        using var world = PhysicsFixture.Host();
        PhysicsFixture.Box("Near box", new Vector3(1.2f, 0f, 0f), Vector3.One);
        PhysicsFixture.Sphere("Near trigger", new Vector3(0f, 0f, -1.2f), 0.5f, trigger: true);
        PhysicsFixture.Box("Far box", new Vector3(3f, 0f, 0f), Vector3.One);
        var results = new List<Collider>();
        // The objects exist but no step has run, so the query finds nothing yet.
        Assert.Equal(0, world.Host.Physics.OverlapSphere(Vector3.Zero, 1f, results));

        world.Step(1);

        // The near box's face is at 1.2 - 0.5 = 0.7 and the trigger's surface is also 0.7 away,
        // both within the radius of 1. The far box starts at 2.5.
        Assert.Equal(2, world.Host.Physics.OverlapSphere(Vector3.Zero, 1f, results));
        Assert.Equal(["Near box", "Near trigger"], results.Select(c => c.Name).Order());
        results.Clear();
        world.Host.Physics.OverlapSphere(Vector3.Zero, 1f, results, includeTriggers: false);
        Assert.Equal(["Near box"], results.Select(c => c.Name));
    }

    private static List<string> Expected(PhysicsWorld physics, GameObject body)
    {
        var self = body.GetComponent<Collider>()!;
        var expected = new List<string>();
        foreach (var other in physics.Colliders)
        {
            var trigger = self.IsTrigger || other.IsTrigger;
            // A pair with a trigger must touch or overlap, while two solid colliders already count
            // within the contact offset. This limit has to match the one the physics world uses.
            if (other != self && Narrowphase.Separation(self.Shape, other.Shape) <= (trigger ? 0f : ContactTracker.ContactOffset))
            {
                expected.Add(other.Name);
            }
        }

        return expected;
    }

    private static GameObject RandomCollider(Random random, string name)
    {
        var position = new Vector3(Range(random, -50f, 50f), Range(random, -5f, 5f), Range(random, -50f, 50f));
        // About one collider in five is a trigger, so both distance limits used by Expected are
        // exercised.
        var trigger = random.Next(5) == 0;
        GameObject go;
        switch (random.Next(3))
        {
            case 0:
                go = PhysicsFixture.Box(name, position, new Vector3(Range(random, 0.2f, 6f), Range(random, 0.2f, 3f), Range(random, 0.2f, 6f)), trigger);
                go.Transform.EulerAngles = new Vector3(0f, Range(random, 0f, 90f), 0f);
                break;
            case 1:
                go = PhysicsFixture.Sphere(name, position, Range(random, 0.2f, 2f), trigger);
                break;
            default:
                go = new GameObject(name, TestHost.Current.Host);
                go.Transform.Position = position;
                go.Transform.EulerAngles = new Vector3(Range(random, 0f, 90f), 0f, Range(random, 0f, 90f));
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.Radius = Range(random, 0.2f, 1f);
                // The height may be less than twice the radius, which leaves no straight part: the
                // capsule is then a sphere.
                capsule.Height = Range(random, 0.5f, 4f);
                capsule.IsTrigger = trigger;
                break;
        }

        return go;
    }

    /// <summary>
    /// The vertical reach is a quarter of the horizontal one, which keeps the scene flat and
    /// crowded: a reach of 40 gives at most 10 up or down.
    /// </summary>
    private static Vector3 RandomOffset(Random random, float reach) =>
        new(Range(random, -reach, reach), Range(random, -reach / 4f, reach / 4f), Range(random, -reach, reach));

    private static float Range(Random random, float min, float max) => min + ((max - min) * random.NextSingle());
}
