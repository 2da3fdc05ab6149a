using System.Reflection;
using System.Text.Json;

namespace Lifepath.Game.Monetization;

/// <summary>
/// Reads monetization.json member by member. The file is edited by hand for each deployment, so a
/// member that is missing, null or of the wrong kind must not cost the rest: it falls back to its
/// default with a warning that names the member (never its value, which may be a key), and every
/// other member still applies; members left out take their defaults and are listed in the log. Only a regular file of bounded size is read, never a pipe or a device.
/// </summary>
internal static class MonetizationSettingsFile
{
    /// <summary>Largest settings file read; the shipped one is about two kilobytes.</summary>
    public const long MaxFileBytes = 256 << 10;

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings in the file; a file that cannot be read gives the defaults with one warning.</summary>
    public static MonetizationSettings Load(string path, LogWriter log)
    {
        Action<string> warn = log.Warning;
        var name = Path.GetFileName(path);
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            warn($"Monetization settings \"{name}\" could not be read (the file is missing); ads run with the defaults.");
            return new MonetizationSettings();
        }

        if (!RegularFileReader.TryRead(path, MaxFileBytes, out var bytes, out var problem))
        {
            warn($"Monetization settings \"{name}\" could not be read (the file {problem}); ads run with the defaults.");
            return new MonetizationSettings();
        }

        return Read(bytes, name, log);
    }

    /// <summary>The settings in a JSON text; whatever is unusable is told to <paramref name="log"/> and left at its default.</summary>
    public static MonetizationSettings Read(ReadOnlyMemory<byte> json, string name, LogWriter log)
    {
        Action<string> warn = log.Warning;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, DocumentOptions);
        }
        catch (JsonException)
        {
            // The parser's message can quote the text it choked on, which may be a key.
            warn($"Monetization settings \"{name}\" could not be read (it is not valid settings JSON); ads run with the defaults.");
            return new MonetizationSettings();
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                warn($"Monetization settings \"{name}\" could not be read (it holds no settings object); ads run with the defaults.");
                return new MonetizationSettings();
            }

            var problems = new Problems();
            var settings = (MonetizationSettings)ReadRecord(typeof(MonetizationSettings), new MonetizationSettings(), document.RootElement, "", problems);
            problems.Tell(name, log);
            return MonetizationSettingsLimits.Apply(settings, member => warn($"Monetization settings \"{name}\": {member}."));
        }
    }

    // A settings record is filled from its own defaults, so a member left out keeps the value the
    // type gives it, nested records included (the banner's load time, say, not a bare zero).
    private static object ReadRecord(Type type, object record, JsonElement element, string prefix, Problems problems)
    {
        var members = Members(type);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in element.EnumerateObject())
        {
            var member = Array.Find(members, property => string.Equals(property.Name, entry.Name, StringComparison.OrdinalIgnoreCase));
            if (member is null)
            {
                problems.Unknown.Add(prefix + entry.Name);
                continue;
            }

            seen.Add(member.Name);
            var path = prefix + member.Name;
            if (entry.Value.ValueKind == JsonValueKind.Null)
            {
                problems.Unusable.Add($"\"{path}\" is null");
            }
            else if (IsRecord(member.PropertyType))
            {
                if (entry.Value.ValueKind != JsonValueKind.Object)
                {
                    problems.Unusable.Add($"\"{path}\" is not an object");
                    continue;
                }

                var nested = member.GetValue(record) ?? Activator.CreateInstance(member.PropertyType)!;
                member.SetValue(record, ReadRecord(member.PropertyType, nested, entry.Value, path + ".", problems));
            }
            else if (SettingsValue.TryRead(entry.Value, member.PropertyType, out var value))
            {
                member.SetValue(record, value);
            }
            else
            {
                problems.Unusable.Add($"\"{path}\" is not {Kind(member.PropertyType)}");
            }
        }

        foreach (var member in members)
        {
            if (!seen.Contains(member.Name))
            {
                problems.Missing.Add(prefix + member.Name);
            }
        }

        return record;
    }

    private static PropertyInfo[] Members(Type type) => Array.FindAll(
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance),
        property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0);

    private static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && type.GetConstructor(Type.EmptyTypes) is not null;

    private static string Kind(Type type) => type switch
    {
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(string) => "a text",
        _ when type == typeof(double) || type == typeof(float) => "a finite number",
        _ when type == typeof(int) || type == typeof(long) => "a whole number",
        _ when type.IsEnum => "one of " + string.Join(", ", Enum.GetNames(type)),
        _ => "a " + type.Name + " value",
    };

    private sealed class Problems
    {
        public List<string> Unusable { get; } = [];

        public List<string> Missing { get; } = [];

        public List<string> Unknown { get; } = [];

        public void Tell(string name, LogWriter log)
        {
            foreach (var problem in Unusable)
            {
                log.Warning($"Monetization settings \"{name}\": {problem}; its default is used.");
            }

            // A hand-written file leaves out what it does not need (a banner has no show time), so
            // this is news for the log file, not a warning at every start.
            if (Missing.Count > 0)
            {
                log.Info($"Monetization settings \"{name}\" has no {Quoted(Missing)}; the defaults are used for them.");
            }

            if (Unknown.Count > 0)
            {
                log.Warning($"Monetization settings \"{name}\" has members this build does not know ({Quoted(Unknown)}); they are ignored.");
            }
        }

        private static string Quoted(List<string> members) => "\"" + string.Join("\", \"", members) + "\"";
    }
}
