namespace Lifepath.Game.Shop;

/// <summary>One box of the shop floor: its stored id, its price (0 for the rewarded box), where it stands, what it reveals and its colour.</summary>
internal readonly record struct ShopOffer(int Id, int Price, string ItemName, Vector3 Spot, Color PadColor, Func<Transform, GameObject> BuildItem);
