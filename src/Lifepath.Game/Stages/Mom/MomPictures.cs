namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The five picture pairs of each platform theme. A good card is bright with dark letters, a bad
/// one dark red with white letters, and the captions say plainly which is which.
/// </summary>
internal static class MomPictures
{
    private static readonly Color GoodCard = new(0.86f, 0.97f, 0.84f);
    private static readonly Color GoodInk = new(0.1f, 0.35f, 0.15f);
    private static readonly Color BadCard = new(0.55f, 0.1f, 0.12f);
    private static readonly Color BadInk = new(1f, 0.93f, 0.9f);

    public static readonly GatePicture[] GoodDad = Good("Caring Husband", "Loyal Husband", "Hard Worker", "Gentle Husband", "Helpful Husband");
    public static readonly GatePicture[] BadDad = Bad("Lazy Husband", "Cheater", "Gambler", "Angry Husband", "Couch Potato");
    public static readonly GatePicture[] GoodHouse = Good("Cozy Home", "Family House", "Garden Villa", "Bright Flat", "Safe Street");
    public static readonly GatePicture[] BadHouse = Bad("Messy Shack", "Leaky Hut", "Junk Trailer", "Dark Basement", "Haunted House");
    public static readonly GatePicture[] GoodBaby = Good("Happy Baby", "Healthy Baby", "Clean Baby", "Sleepy Baby", "Cuddled Baby");
    public static readonly GatePicture[] BadBaby = Bad("Crying Baby", "Sick Baby", "Dirty Diaper", "Screaming Baby", "Lonely Baby");

    /// <summary>Gives the level manager every theme's pairs.</summary>
    public static void AssignTo(GameManager manager)
    {
        manager.GoodDad = GoodDad;
        manager.BadDad = BadDad;
        manager.GoodHouse = GoodHouse;
        manager.BadHouse = BadHouse;
        manager.GoodBaby = GoodBaby;
        manager.BadBaby = BadBaby;
    }

    private static GatePicture[] Good(params string[] captions) => Cards(captions, "\n:)", GoodCard, GoodInk);

    private static GatePicture[] Bad(params string[] captions) => Cards(captions, "\n:(", BadCard, BadInk);

    private static GatePicture[] Cards(string[] captions, string face, Color card, Color ink)
    {
        var pictures = new GatePicture[captions.Length];
        for (var i = 0; i < captions.Length; i++)
        {
            pictures[i] = new GatePicture(captions[i] + face, card, ink);
        }

        return pictures;
    }
}
