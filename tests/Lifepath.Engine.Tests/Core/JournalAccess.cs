namespace Lifepath.Engine.Tests.Core;

/// <summary>Reaches a test host's journal.</summary>
internal static class JournalAccess
{
    public static Journal Journal(this TestHost host) => host.Host.Registry.Get<Journal>();
}
