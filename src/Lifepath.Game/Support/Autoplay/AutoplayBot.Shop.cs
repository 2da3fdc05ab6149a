using Lifepath.Game.Shared;
using Lifepath.Game.Shop;

namespace Lifepath.Game.Support.Autoplay;

public sealed partial class AutoplayBot
{
    /// <summary>Where the walking thumb rests on the shop's stick area.</summary>
    private static readonly Vector2 StickCentre = new(540f, 1550f);

    private const float StickReach = 130f;
    private const float OnTheBox = 0.35f;
    private const string CashRewardButton = "CashRewardButton";

    private readonly List<CollectibleBox> boxes = [];
    private bool shopAdDecided;

    private void ForgetShop()
    {
        boxes.Clear();
        shopAdDecided = false;
    }

    /// <summary>
    /// The shop: a player who watches ads for cash may tap the rewarded cash once on the way in;
    /// then, for as long as its dwell lasts and the wallet holds cash, it stands on the cheapest box
    /// not yet owned until it is bought or the wallet is empty; then it walks out.
    /// </summary>
    private void Shop(GameHost host)
    {
        var elapsed = host.Time.RealTime - sceneStart;
        if (!shopAdDecided && elapsed > 0.75)
        {
            shopAdDecided = true;
            if (Chance(Profile.Ads.Shop) && Visible(CashRewardButton) is { } cash)
            {
                adAskedFor = true;
                Tap(cash);
                return;
            }
        }

        var player = host.FindWithTag(CollectibleRewarded.PlayerTag);
        if (elapsed < Profile.ShopDwell && player is not null && BoxToBuy(player.Transform.Position) is { } box)
        {
            var to = box.Transform.Position - player.Transform.Position;
            if (new Vector2(to.X, to.Z).Length() < OnTheBox)
            {
                finger.Lift();
                return;
            }

            Walk(new Vector2(to.X, to.Z));
            return;
        }

        WalkShop(player);
    }

    /// <summary>The box being paid into while the wallet lasts, else the cheapest one not owned; null when the wallet is empty or every box is owned.</summary>
    private CollectibleBox? BoxToBuy(Vector3 player)
    {
        if (host.Prefs.GetInt(StoredKeys.PlayerMoney) <= 0)
        {
            return null;
        }

        if (boxes.Count == 0 && scene is { } active)
        {
            foreach (var root in active.Roots)
            {
                root.GetComponentsInChildren(boxes);
            }
        }

        CollectibleBox? cheapest = null;
        foreach (var box in boxes)
        {
            if (box.IsDestroyed || box.IsPurchased)
            {
                continue;
            }

            // A box stalled on an empty wallet takes nothing more until stepped off; none is then worth standing on.
            var feet = box.Transform.Position - player;
            if (box.IsPurchasing && new Vector2(feet.X, feet.Z).Length() < OnTheBox)
            {
                return box;
            }

            if (cheapest is null || box.RequiredMoney - box.SpentMoney < cheapest.RequiredMoney - cheapest.SpentMoney)
            {
                cheapest = box;
            }
        }

        return cheapest;
    }

    /// <summary>The way out: the stick dragged first to the middle aisle and then straight back to the door.</summary>
    private void WalkShop(GameObject? player)
    {
        var exit = host.FindObject("Exit");
        if (player is null || exit is null)
        {
            finger.Lift();
            return;
        }

        var from = player.Transform.Position;
        var to = exit.Transform.Position;
        var across = MathF.Abs(from.X) > 0.3f ? -from.X : to.X - from.X;
        Walk(new Vector2(across, MathF.Abs(from.X) > 0.3f ? 0.2f : to.Z - from.Z));
    }

    /// <summary>Holds the stick toward a direction on the floor (x across, y into the room).</summary>
    private void Walk(Vector2 direction)
    {
        if (direction.LengthSquared() < 0.0001f)
        {
            finger.Lift();
            return;
        }

        direction = Vector2.Normalize(direction);
        if (!finger.IsDown)
        {
            finger.Hold(StickCentre);
            return;
        }

        // Up the screen is forward into the room.
        finger.MoveTo(StickCentre + new Vector2(direction.X, -direction.Y) * StickReach);
    }
}
