using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

/// <summary>A host stepped one fixed step per frame, with helpers to place colliders.</summary>
internal sealed class PhysicsFixture : IDisposable
{
    public const float Frame = 0.02f;

    public PhysicsFixture()
    {
        Host = new GameHost(new GameHostOptions { LogSink = Log, Seed = 1 });
    }

    public MemoryLogSink Log { get; } = new();

    public GameHost Host { get; }

    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    public static GameObject Sphere(string name, Vector3 position, float radius, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return go;
    }

    /// <summary>An object with a rigid body and a contact log on its root, and one collider of the given kind on the root or a child.</summary>
    public static GameObject Body(string name, Vector3 position, string collider, bool kinematic)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        go.AddComponent<ContactLog>();
        switch (collider)
        {
            case "sphere":
                go.AddComponent<SphereCollider>().Radius = 0.5f;
                break;
            case "capsule":
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.Radius = 0.5f;
                capsule.Height = 2f;
                break;
            case "box":
                go.AddComponent<BoxCollider>();
                break;
            case "child box":
                var child = new GameObject(name + " Part");
                child.Transform.SetParent(go.Transform, worldPositionStays: false);
                child.AddComponent<BoxCollider>();
                break;
            default:
                throw new ArgumentException(collider, nameof(collider));
        }

        return go;
    }

    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }

    public void AssertNoErrors() =>
        Assert.DoesNotContain(Log.Lines, line => line.Level is LogLevel.Error or LogLevel.Warning);

    public void Dispose() => Host.Dispose();
}
