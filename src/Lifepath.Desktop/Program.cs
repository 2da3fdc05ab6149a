using Lifepath.Desktop.Hosting;
using Lifepath.Game.Audio;

// The music and cues take a quarter of a second to synthesize; they are made while the window opens.
GameClips.Prepare();

return DesktopApp.Run(args, GameSetup.LocalGame, Console.Out, Console.Error);
