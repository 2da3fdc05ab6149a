/*
 * Maps a character kind to a newly made CharacterLook, which CharacterBuilder turns into a body.
 * The four leading numbers of an entry are height, head fraction, leg fraction and build; the
 * torso gets what head, legs and a neck of 0.025 leave over, so the two fractions together must
 * stay well below 1. The baby's 0.27 and 0.3 leave 0.405 of its 0.7 height, a torso of 0.28. A
 * kind without an entry gets Mom's look through one more call to For, which ends there because Mom
 * has her own entry.
 */
namespace Lifepath.Game.Shared.Art;

/// <summary>The look of each kind of character.</summary>
public static class CharacterLooks
{
    /// <summary>
    /// Also the baby's shoe colour, which makes its shoes look like bare feet.
    /// </summary>
    private static readonly Color LightSkin = new(1f, 0.84f, 0.72f);
    private static readonly Color WarmSkin = new(0.92f, 0.72f, 0.56f);
    private static readonly Color TanSkin = new(0.78f, 0.56f, 0.42f);
    private static readonly Color DarkBrown = new(0.25f, 0.16f, 0.1f);
    /// <summary>
    /// Shared by the bride, Mom and the child, so a change here recolours the hair of all three.
    /// </summary>
    private static readonly Color Chestnut = new(0.5f, 0.27f, 0.13f);
    private static readonly Color Blond = new(0.93f, 0.78f, 0.42f);
    private static readonly Color Black = new(0.1f, 0.1f, 0.12f);
    /// <summary>
    /// Worn by both Dad and the teenager as trousers.
    /// </summary>
    private static readonly Color Denim = new(0.22f, 0.33f, 0.58f);

    /// <summary>The look of a kind.</summary>
    public static CharacterLook For(CharacterKind kind) => kind switch
    {
        CharacterKind.Bride => new(1.66f, 0.145f, 0.47f, 0.95f, LightSkin, Chestnut, HairStyle.Bun, Color.White, false, new Color(0.98f, 0.97f, 0.95f), LowerBody.Gown, Color.White, CharacterExtras.Veil | CharacterExtras.Bouquet),
        CharacterKind.Groom => new(1.8f, 0.135f, 0.48f, 1.1f, WarmSkin, DarkBrown, HairStyle.Short, new Color(0.14f, 0.14f, 0.18f), false, new Color(0.14f, 0.14f, 0.18f), LowerBody.Trousers, Black, CharacterExtras.SuitShirt),
        CharacterKind.Mom => new(1.66f, 0.145f, 0.47f, 0.95f, LightSkin, Chestnut, HairStyle.Long, new Color(0.95f, 0.45f, 0.6f), true, new Color(0.86f, 0.32f, 0.5f), LowerBody.Skirt, new Color(0.6f, 0.2f, 0.3f), CharacterExtras.None),
        CharacterKind.Dad => new(1.8f, 0.135f, 0.48f, 1.15f, TanSkin, Black, HairStyle.Short, new Color(0.35f, 0.6f, 0.9f), false, Denim, LowerBody.Trousers, new Color(0.35f, 0.22f, 0.12f), CharacterExtras.Necktie | CharacterExtras.Glasses),
        CharacterKind.Baby => new(0.7f, 0.27f, 0.3f, 1.2f, LightSkin, Blond, HairStyle.Tuft, new Color(0.6f, 0.82f, 1f), true, Color.White, LowerBody.Diaper, LightSkin, CharacterExtras.Pacifier),
        CharacterKind.Child => new(1.15f, 0.18f, 0.43f, 1f, WarmSkin, Chestnut, HairStyle.Short, new Color(1f, 0.8f, 0.2f), true, new Color(0.25f, 0.45f, 0.85f), LowerBody.Shorts, new Color(0.9f, 0.25f, 0.25f), CharacterExtras.Cap | CharacterExtras.Backpack),
        CharacterKind.Teenager => new(1.62f, 0.15f, 0.47f, 1f, WarmSkin, DarkBrown, HairStyle.Messy, new Color(0.3f, 0.62f, 0.38f), false, Denim, LowerBody.Trousers, Color.White, CharacterExtras.Headphones),
        CharacterKind.Girl => new(1.58f, 0.15f, 0.47f, 0.9f, LightSkin, Blond, HairStyle.Ponytail, new Color(0.62f, 0.4f, 0.85f), true, new Color(0.45f, 0.25f, 0.65f), LowerBody.Skirt, new Color(0.95f, 0.5f, 0.7f), CharacterExtras.HairBow),
        _ => For(CharacterKind.Mom),
    };
}
