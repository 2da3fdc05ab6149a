/*
 * Raises a fault on demand, so tests can see how the host copes: each lifecycle override hands its
 * own name to ThrowIf, which does the comparing and throwing.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

/// <summary>Throws from the lifecycle call named in the host's <see cref="FaultPlan"/>.</summary>
public sealed class Thrower : Behaviour
{
    protected internal override void Awake() => ThrowIf("Awake");

    protected internal override void OnEnable() => ThrowIf("OnEnable");

    protected internal override void Start() => ThrowIf("Start");

    protected internal override void Update() => ThrowIf("Update");

    protected internal override void FixedUpdate() => ThrowIf("FixedUpdate");

    protected internal override void LateUpdate() => ThrowIf("LateUpdate");

    protected internal override void OnDisable() => ThrowIf("OnDisable");

    protected internal override void OnDestroy() => ThrowIf("OnDestroy");

    /// <summary>
    /// The plan is looked up on each call, so a test can change ThrowIn between frames. The match
    /// is exact, and a fault in Update reads "broken Update".
    /// </summary>
    private void ThrowIf(string call)
    {
        if (Host.Registry.Get<FaultPlan>().ThrowIn == call)
        {
            throw new InvalidOperationException($"broken {call}");
        }
    }
}
