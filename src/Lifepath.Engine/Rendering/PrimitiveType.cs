namespace Lifepath.Engine.Rendering;

/// <summary>The shapes a mesh renderer draws; each fits a unit cube at scale 1 (a plane is 10 x 10 units, flat).</summary>
public enum PrimitiveType
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
}
