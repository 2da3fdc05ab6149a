using Lifepath.Engine.Platform;

namespace Lifepath.Testing;

/// <summary>The device services of this thread's <see cref="TestHost.Current"/>.</summary>
public static class Application
{
    private static AppServices Services => TestHost.Current.Host.Application;

    public static void OpenUrl(string url) => Services.OpenUrl(url);

    public static void Quit() => Services.Quit();
}
