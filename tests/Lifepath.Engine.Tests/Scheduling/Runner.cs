using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Scheduling;

/// <summary>A behaviour that only hosts the routines a test starts on it.</summary>
public sealed class Runner : Behaviour
{
}
