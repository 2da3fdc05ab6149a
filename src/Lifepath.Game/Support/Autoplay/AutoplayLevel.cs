namespace Lifepath.Game.Support.Autoplay;

/// <summary>One level the bot played: where, how it ended, and the stored reward and wallet once its end screen closed.</summary>
public sealed record AutoplayLevel(int Number, string Stage, string Layout, bool Completed, int Reward, int Wallet, long Frames, string NextScene);
