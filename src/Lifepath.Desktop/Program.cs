using Lifepath.Desktop.Hosting;
using Lifepath.Game;
using Lifepath.Game.Audio;
using Lifepath.Game.Loading;

// The music and cues take a quarter of a second to synthesize; they are made while the window opens.
GameClips.Prepare();

var game = new GameSetup(static options => LifepathGame.CreateHost(options), DirectSceneStart.Start);
return DesktopApp.Run(args, game, Console.Out, Console.Error);
