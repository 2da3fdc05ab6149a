namespace Lifepath.Engine.Physics;

/// <summary>Colliders, rigid bodies and contacts of one host.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float fixedDeltaTime)
    {
    }
}
