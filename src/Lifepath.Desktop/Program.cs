using Lifepath.Desktop.Hosting;
using Lifepath.Game.Support;

var game = new GameSetup(static options => LifepathGame.CreateHost(options), LifepathGame.Start);
return DesktopApp.Run(args, game, Console.Out, Console.Error);
