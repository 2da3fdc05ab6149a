namespace Lifepath.Sdk.Network;

/// <summary>Whether the application is in front of the user.</summary>
public enum AppState
{
    Background = 0,
    Foreground = 1,
}
