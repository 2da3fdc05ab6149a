namespace Lifepath.Testing;

/// <summary>Named pipes for tests: opening one for reading blocks until a writer comes, which is what the game must never wait on.</summary>
public static class Fifo
{
    public static void Make(string path) => ReadOnlyFolder.Run("mkfifo", path);
}
