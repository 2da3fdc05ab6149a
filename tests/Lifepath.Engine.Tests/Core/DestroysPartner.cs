using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

/// <summary>Takes another object down with it, as a parent effect that owns a detached trail.</summary>
public sealed class DestroysPartner : Behaviour
{
    public GameObject? Partner { get; set; }

    protected internal override void OnDestroy() => GameObject.Destroy(Partner);
}
