namespace Lifepath.Engine.Core;

/// <summary>
/// The host the calling thread drives: bound when a host is made or stepped on a thread, unbound
/// when it is disposed. Only the static front doors (<see cref="Time"/>, <see cref="Prefs"/>,
/// <see cref="SceneManager"/>, ...) read it, for code that is no behaviour and has no host in
/// hand; behaviours, scenes and engine systems reach their own host. A worker thread drives no
/// host, so work from it has to carry the host it belongs to.
/// </summary>
internal static class ThreadBinding
{
    [ThreadStatic]
    private static GameHost? host;

    public static GameHost Host => host ?? throw new InvalidOperationException("No game host runs on this thread.");

    public static GameHost? HostOrNull => host;

    public static void Bind(GameHost gameHost) => host = gameHost;

    public static void Unbind(GameHost gameHost)
    {
        if (host == gameHost)
        {
            host = null;
        }
    }
}
