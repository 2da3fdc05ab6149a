using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

/// <summary>Helpers to place colliders, and the frame length that makes one fixed step per frame.</summary>
internal static class PhysicsFixture
{
    public const float Frame = 0.02f;

    /// <summary>A test host stepped one fixed step per frame.</summary>
    public static TestHost Host() => new(Frame);

    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = new GameObject(name, TestHost.Current.Host);
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    public static GameObject Sphere(string name, Vector3 position, float radius, bool trigger = false)
    {
        var go = new GameObject(name, TestHost.Current.Host);
        go.Transform.Position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return go;
    }

    /// <summary>An object with a rigid body and a contact log on its root, and one collider of the given kind on the root or a child.</summary>
    public static GameObject Body(string name, Vector3 position, string collider, bool kinematic)
    {
        var go = new GameObject(name, TestHost.Current.Host);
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
                var child = new GameObject(name + " Part", TestHost.Current.Host);
                child.Transform.SetParent(go.Transform, worldPositionStays: false);
                child.AddComponent<BoxCollider>();
                break;
            default:
                throw new ArgumentException(collider, nameof(collider));
        }

        return go;
    }
}
