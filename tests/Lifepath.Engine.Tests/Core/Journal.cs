namespace Lifepath.Engine.Tests.Core;

/// <summary>What the test behaviours of one host did, as "Object.Call@frame" lines in call order.</summary>
public sealed class Journal
{
    private static readonly string[] LifecycleEvents = [".Awake@", ".OnEnable@", ".Start@", ".OnDisable@", ".OnDestroy@"];

    private readonly List<string> entries = [];

    public IReadOnlyList<string> Entries => entries;

    public void Add(string entry) => entries.Add(entry);

    /// <summary>The lines of one object, optionally only those of one call.</summary>
    public string[] Of(string objectName, string? call = null)
    {
        var prefix = call is null ? objectName + "." : $"{objectName}.{call}@";
        return entries.Where(e => e.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
    }

    /// <summary>The Awake, OnEnable, Start, OnDisable and OnDestroy lines of one object.</summary>
    public string[] EventsOf(string objectName) =>
        Of(objectName).Where(e => Array.Exists(LifecycleEvents, c => e.Contains(c, StringComparison.Ordinal))).ToArray();

    public int Count(string objectName, string call) => Of(objectName, call).Length;
}
