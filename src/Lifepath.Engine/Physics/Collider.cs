using Lifepath.Engine.Core;

namespace Lifepath.Engine.Physics;

/// <summary>A volume that takes part in contacts; a trigger reports overlaps instead of blocking.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>Reports overlaps instead of blocking.</summary>
    public bool IsTrigger { get; set; }
}
