using Lifepath.Engine.Core;
using Lifepath.Game;
using Lifepath.Game.Loading;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Desktop.Hosting;

/// <summary>How the program makes its game: a host with the build's scenes, and how to start it in a scene (null = the first).</summary>
public sealed record GameSetup(Func<GameHostOptions, GameHost> CreateHost, Action<GameHost, string?> Start)
{
    /// <summary>The game of this build: every scene, and the local stand-ins wired behind the SDK contracts (a phone build wires its adapters here).</summary>
    public static GameSetup LocalGame { get; } = new(static options => LocalSdks.Install(LifepathGame.CreateHost(options)), DirectSceneStart.Start);
}
