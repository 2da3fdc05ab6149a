namespace Lifepath.Game.Support;

/// <summary>Holds the build settings in the host, so each host (and each test) carries its own.</summary>
internal sealed class GameSettingsSlot
{
    public GameSettings Value { get; set; } = new();
}
