namespace Lifepath.Game.Monetization;

/// <summary>The connectivity watch the ads start-up starts once (the no-internet panel).</summary>
public interface IConnectivityWatch
{
    void Initialize();
}
