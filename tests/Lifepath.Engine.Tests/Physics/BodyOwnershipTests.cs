using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

/// <summary>
/// Which colliders a body owns is looked up again only after the object tree changes, so each
/// change that can hand a collider to a body, or take one away, mid-play must be seen.
/// </summary>
public sealed class BodyOwnershipTests
{
    // The floor's top is at y = 0.5; a unit box owned by the body rests on it with its centre at 1.
    private const float RestingY = 1f;

    public static TheoryData<string, bool> Changes => new()
    {
        { "collider moved under the body", true },
        { "collider added to a child", true },
        { "child activated", true },
        { "collider moved out of the body", false },
        { "child deactivated", false },
        { "child given a body of its own", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_of_the_tree_mid_fall_decides_whether_the_floor_holds_the_body(string change, bool held)
    {
        using var world = PhysicsFixture.Host();
        PhysicsFixture.Box("Floor", Vector3.Zero, new Vector3(10f, 1f, 10f));
        var faller = new GameObject("Faller", TestHost.Current.Host);
        faller.Transform.Position = new Vector3(0f, 5f, 0f);
        faller.AddComponent<Rigidbody>().UseGravity = true;
        var part = new GameObject("Part", TestHost.Current.Host);
        if (change != "collider moved under the body")
        {
            part.Transform.SetParent(faller.Transform, worldPositionStays: false);
        }

        if (change != "collider added to a child")
        {
            part.AddComponent<BoxCollider>();
        }

        if (change == "child activated")
        {
            part.SetActive(false);
        }

        world.Step(5);
        switch (change)
        {
            case "collider moved under the body":
                part.Transform.SetParent(faller.Transform, worldPositionStays: false);
                break;
            case "collider added to a child":
                part.AddComponent<BoxCollider>();
                break;
            case "child activated":
                part.SetActive(true);
                break;
            case "collider moved out of the body":
                part.Transform.SetParent(null);
                break;
            case "child deactivated":
                part.SetActive(false);
                break;
            case "child given a body of its own":
                part.AddComponent<Rigidbody>().IsKinematic = true;
                break;
            default:
                throw new ArgumentException(change, nameof(change));
        }

        world.Step(150);

        if (held)
        {
            Assert.Equal(RestingY, faller.Transform.Position.Y, 0.02f);
        }
        else
        {
            Assert.True(faller.Transform.Position.Y < -5f, $"{change}: the body stayed at y = {faller.Transform.Position.Y}");
        }
    }
}
