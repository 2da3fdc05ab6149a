using Lifepath.Desktop.Hosting;
using Lifepath.Game;
using Lifepath.Game.Audio;
using Lifepath.Game.Loading;

// The cues are synthesized while the window opens; the music follows on a thread of its own.
GameClips.Prepare();

var game = new GameSetup(static options => LifepathGame.CreateHost(options), DirectSceneStart.Start);
return DesktopApp.Run(args, game, Console.Out, Console.Error);
