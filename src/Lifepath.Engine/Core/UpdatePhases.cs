using System.Collections.Concurrent;
using System.Reflection;

namespace Lifepath.Engine.Core;

/// <summary>The per-frame calls a behaviour type overrides, so the frame walks only the behaviours that have something to do.</summary>
[Flags]
internal enum UpdatePhases
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

/// <summary>Finds out once per behaviour type which per-frame calls it overrides.</summary>
internal static class UpdatePhaseCache
{
    // Facts about types, the same for every host, so one cache serves the process.
    private static readonly ConcurrentDictionary<Type, UpdatePhases> Phases = new();

    public static UpdatePhases Of(Type type) => Phases.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Behaviour.Update)) ? UpdatePhases.Update : UpdatePhases.None)
        | (Overrides(t, nameof(Behaviour.FixedUpdate)) ? UpdatePhases.FixedUpdate : UpdatePhases.None)
        | (Overrides(t, nameof(Behaviour.LateUpdate)) ? UpdatePhases.LateUpdate : UpdatePhases.None));

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
