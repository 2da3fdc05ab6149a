using Lifepath.Desktop.Hosting;
using Lifepath.Game.Audio;

// The cues are synthesized while the window opens; the music follows on a thread of its own.
GameClips.Prepare();

return DesktopApp.Run(args, GameSetup.LocalGame, Console.Out, Console.Error);
