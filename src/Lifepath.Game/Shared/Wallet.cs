namespace Lifepath.Game.Shared;

/// <summary>
/// Arithmetic on the stored wallet "PlayerMoney". Amounts stop at the ends of the int range
/// instead of wrapping: a wallet at 2147483647 that picks up a bill would otherwise turn into a
/// huge debt, and one far in debt would turn rich.
/// </summary>
public sealed class Wallet
{
    private readonly GameHost host;

    private Wallet(GameHost host) => this.host = host;

    /// <summary>The host's Wallet.</summary>
    public static Wallet Of(GameHost host) => host.Registry.Get(static h => new Wallet(h));

    /// <summary>The balance plus the amount, held at int.MaxValue or int.MinValue when it would pass them.</summary>
    public static int Add(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>Adds the amount to the stored wallet and gives the new balance.</summary>
    public int Deposit(int amount)
    {
        var balance = Add(host.Prefs.GetInt(StoredKeys.PlayerMoney), amount);
        host.Prefs.SetInt(StoredKeys.PlayerMoney, balance);
        return balance;
    }
}
