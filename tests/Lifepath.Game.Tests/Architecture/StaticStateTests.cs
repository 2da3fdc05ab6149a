using System.Reflection;
using System.Runtime.CompilerServices;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Architecture;

/// <summary>
/// Several hosts run in one process at once (the tests, the balance lab), so nothing a host
/// changes may live in a static: read from the compiled assemblies, every static field of the
/// engine, the SDK contracts and stand-ins and the game is a constant or read-only.
/// </summary>
public sealed class StaticStateTests
{
    public static TheoryData<string> Assemblies => new()
    {
        typeof(GameHost).Assembly.GetName().Name!,
        typeof(IMediationSdk).Assembly.GetName().Name!,
        typeof(SdkTimeline).Assembly.GetName().Name!,
        typeof(StageTable).Assembly.GetName().Name!,
    };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void No_static_field_can_be_written_after_start(string assemblyName)
    {
        var assembly = AppDomain.CurrentDomain.GetAssemblies().Single(a => a.GetName().Name == assemblyName);
        Assert.Empty(WritableStatics(assembly));
    }

    [Fact]
    public void A_writable_static_is_seen()
    {
        Assert.Contains($"{nameof(Fixture)}.{nameof(Fixture.Counter)}", WritableStatics(typeof(Fixture).Assembly));
    }

    private static List<string> WritableStatics(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return assembly.GetTypes()
            .Where(static type => !type.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .SelectMany(static type => type.GetFields(Statics).Select(field => (type, field)))
            .Where(static pair => !pair.field.IsLiteral && !pair.field.IsInitOnly && !pair.field.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .Select(static pair => $"{pair.type.Name}.{pair.field.Name}")
            .ToList();
    }

    private static class Fixture
    {
        public static int Counter = Environment.ProcessorCount;
    }
}
