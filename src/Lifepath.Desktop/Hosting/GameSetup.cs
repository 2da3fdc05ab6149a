using Lifepath.Engine.Core;

namespace Lifepath.Desktop.Hosting;

/// <summary>How the program makes its game: a host with the build's scenes, and how to start it in a scene (null = the first).</summary>
public sealed record GameSetup(Func<GameHostOptions, GameHost> CreateHost, Action<GameHost, string?> Start);
