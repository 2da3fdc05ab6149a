using Lifepath.Engine.Storage;
using Lifepath.Game.Shared;
using Lifepath.Game.Shop;

namespace Lifepath.Lab.Simulation;

/// <summary>What one shop visit took, read from the stored box progress and wallet as the shop keeps them.</summary>
internal sealed class ShopLedger
{
    private readonly int[] paidBefore = new int[ShopScene.PricedOffers.Length];
    private double enteredAt;

    /// <summary>Cash paid into boxes in the last visit closed.</summary>
    public int Spent { get; private set; }

    /// <summary>Seconds of the last visit closed.</summary>
    public double Seconds { get; private set; }

    /// <summary>True while a visit is open.</summary>
    public bool Inside { get; private set; }

    public void Enter(PrefsStore prefs, double now)
    {
        for (var i = 0; i < paidBefore.Length; i++)
        {
            paidBefore[i] = prefs.GetInt(StoredKeys.SpentMoney(ShopScene.PricedOffers[i].Id));
        }

        enteredAt = now;
        Inside = true;
    }

    public void Leave(PrefsStore prefs, double now)
    {
        var spent = 0;
        for (var i = 0; i < paidBefore.Length; i++)
        {
            spent += prefs.GetInt(StoredKeys.SpentMoney(ShopScene.PricedOffers[i].Id)) - paidBefore[i];
        }

        Spent = spent;
        Seconds = now - enteredAt;
        Inside = false;
    }

    /// <summary>The boxes owned now, in shop order, joined by '|'.</summary>
    public static string OwnedNow(PrefsStore prefs)
    {
        var owned = new List<string>();
        foreach (var offer in ShopScene.PricedOffers)
        {
            if (prefs.GetString(StoredKeys.IsPurchased(offer.Id), "false") is "true" or "True")
            {
                owned.Add(offer.ItemName);
            }
        }

        return string.Join('|', owned);
    }
}
