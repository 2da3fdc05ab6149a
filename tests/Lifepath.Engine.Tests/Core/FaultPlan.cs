namespace Lifepath.Engine.Tests.Core;

/// <summary>Which lifecycle call a <see cref="Thrower"/> of this host throws from.</summary>
public sealed class FaultPlan
{
    public string? ThrowIn { get; set; }
}
