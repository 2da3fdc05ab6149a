using Lifepath.Game.Shop;

namespace Lifepath.Game.Support.Autoplay;

public sealed partial class AutoplayBot
{
    /// <summary>Where the walking thumb rests on the shop's stick area.</summary>
    private static readonly Vector2 StickCentre = new(540f, 1550f);

    private const float StickReach = 130f;

    /// <summary>The shop: the stick dragged toward the way out, first to the middle aisle and then straight back to the door.</summary>
    private void WalkShop()
    {
        var player = host.FindWithTag(CollectibleRewarded.PlayerTag);
        var exit = host.FindObject("Exit");
        if (player is null || exit is null)
        {
            finger.Lift();
            return;
        }

        var from = player.Transform.Position;
        var to = exit.Transform.Position;
        var across = MathF.Abs(from.X) > 0.3f ? -from.X : to.X - from.X;
        var direction = new Vector2(across, MathF.Abs(from.X) > 0.3f ? 0.2f : to.Z - from.Z);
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
