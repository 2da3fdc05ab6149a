/*
 * Turns each trigger contact of the player character into its effect on the baby run: the bar,
 * sounds, cash, speed, outfits and rewarded ads. OnTriggerEnter handles loose bricks first, then
 * hands an object with a BabyAccessories component to Dress, then goes through the tags. A speed
 * boost is taken back later by the timed SpeedReset, and ad rewards are handed over as callbacks
 * for the ads manager to run. The sound, cash and ads managers are looked up through Host at the
 * moment of contact, and a missing one drops only its own effect.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>What the character's volume meets on the track, sorted by tag; makeover pickups by their accessory.</summary>
public sealed partial class BabyManager
{
    /// <summary>
    /// Multiplied in on contact and divided out in SpeedReset, so both must use this one constant
    /// for the speed to come back.
    /// </summary>
    private const float SpeedBoost = 1.5f;
    private const float BoostSeconds = 1.5f;

    private static readonly Vector3 BrickPush = new(152f, 0f, 155f);

    // Room for every block of a tower, so knocking one down grows nothing mid-play.
    private readonly List<Rigidbody> bodies = new(64);

    /// <summary>Undoes one speed trigger's boost.</summary>
    public void SpeedReset()
    {
        // Dividing the current speed, not restoring a saved one, lets overlapping boosts come off
        // one by one; a runner stopped at 0 stays at 0.
        if (Runner is { } runner)
        {
            runner.Speed /= SpeedBoost;
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        var contact = other.GameObject;
        var sound = Host.Find<SoundManager>();
        if (contact.CompareTag("brick"))
        {
            // The push has no vertical part, and a brick without a body is left alone.
            other.AttachedRigidbody?.AddForce(BrickPush, ForceMode.Force);
        }

        // Found by component and not by tag, so the tag tests below still run for an accessory.
        if (contact.GetComponent<BabyAccessories>() is { } accessory)
        {
            Dress(accessory);
        }

        // Every test runs for every contact, as the tags are all distinct only one of them matches.
        if (contact.CompareTag("+"))
        {
            // Switched off so that it counts once; the "playarea", "bar", "garbage" and "ToyBlock"
            // contacts stay active and count again at each new entry.
            contact.SetActive(false);
            sound?.PositivePickupPlay();
            LerpBar(0.05f);
        }

        if (contact.CompareTag("playarea"))
        {
            sound?.PositivePickupPlay();
            LerpBar(0.2f);
        }

        if (contact.CompareTag("bar"))
        {
            // It lowers the bar, so it sounds like every other thing that does.
            sound?.NegativePickupPlay();
            LerpBar(-0.2f);
        }

        if (contact.CompareTag("-"))
        {
            contact.SetActive(false);
            sound?.NegativePickupPlay();
            LerpBar(-0.1f);
        }

        if (contact.CompareTag("garbage"))
        {
            sound?.NegativePickupPlay();
            LerpBar(-0.1f);
        }

        if (contact.CompareTag("Speed Trigger"))
        {
            IsSprinting = true;
            if (Runner is { } runner)
            {
                // Boosts stack: from speed 4, one pad gives 6 and a second within 1.5 seconds
                // gives 9; the two resets then lead back to 6 and 4.
                runner.Speed *= SpeedBoost;
            }

            sound?.BoostSound();
            Invoke(nameof(SpeedReset), BoostSeconds);
        }

        if (contact.CompareTag("Cash"))
        {
            contact.SetActive(false);
            sound?.PlayCashSound();
            // The bill pays the wallet here, while CountBill keeps the run's own tally for the
            // reward on the complete screen.
            Host.Find<GamePlayScript>()?.UpdateCash(Variant.BillValue);
            CountBill();
        }

        if (contact.CompareTag("Glove"))
        {
            // The animator sits on the glove's parent, not on the volume touched; enabling it sets
            // the glove moving.
            var glove = contact.Transform.Parent?.GameObject.GetComponent<Animator>();
            if (glove is not null)
            {
                glove.Enabled = true;
            }
        }

        if (contact.CompareTag("car"))
        {
            // The pickup goes before the ad is asked for, so it is used up whether or not the
            // reward is earned.
            contact.SetActive(false);
            Host.Find<AdsManager>()?.ShowRewarded(RewardCar, Placements.BabyCar);
        }

        if (contact.CompareTag("wing"))
        {
            contact.SetActive(false);
            Host.Find<AdsManager>()?.ShowRewarded(ActivateBabyWings, Placements.BabyWings);
            // With the collider off too, reactivating the object alone would not make the pickup
            // work again.
            other.Enabled = false;
        }

        if (contact.CompareTag("iron"))
        {
            contact.SetActive(false);
            Host.Find<AdsManager>()?.ShowRewarded(RewardIronBaby, Placements.IronBaby);
            other.Enabled = false;
        }

        if (contact.CompareTag("ToyBlock"))
        {
            LerpBar(0.1f);
            sound?.PlayCashSound();
            Loosen(contact);
        }
    }

    // Lets every direct child with a body fall: a tower of blocks.
    private void Loosen(GameObject pile)
    {
        var children = pile.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // The shared list is emptied for each child, so index 0 can only be a body of the
            // child at hand; children without one, such as the caption, are skipped.
            bodies.Clear();
            children[i].GameObject.GetComponents(bodies);
            if (bodies.Count > 0)
            {
                bodies[0].IsKinematic = false;
            }
        }
    }

    /// <summary>
    /// Swaps the looks for the accessory's type, then uses the pickup up, moves the bar by 0.25
    /// either way and plays the matching sound.
    /// </summary>
    private void Dress(BabyAccessories accessory)
    {
        var sound = Host.Find<SoundManager>();
        switch (accessory.BabyAdOnType)
        {
            case BabyAccessories.MakeOver.GoodDiaper:
                Show(GoodDiaper, true);
                Show(Diaper, false);
                Show(BadDiaper, false);
                break;
            case BabyAccessories.MakeOver.BadDiaper:
                Show(BadDiaper, true);
                Show(GoodDiaper, false);
                break;
            case BabyAccessories.MakeOver.GoodHair:
                Show(PositiveHair, true);
                Show(NegativeHair, false);
                break;
            case BabyAccessories.MakeOver.BadHair:
                Show(NegativeHair, true);
                Show(PositiveHair, false);
                break;
            case BabyAccessories.MakeOver.GoodPyjamas:
            case BabyAccessories.MakeOver.BadPyjamas:
                // Both pyjamas share one case because either kind covers all three diapers; only
                // the pair shown and hidden is swapped.
                var good = accessory.BabyAdOnType == BabyAccessories.MakeOver.GoodPyjamas;
                Show(good ? GoodPejama : BadPejama, true);
                Show(good ? BadPejama : GoodPejama, false);
                Show(BadDiaper, false);
                Show(GoodDiaper, false);
                Show(Diaper, false);
                break;
            case BabyAccessories.MakeOver.GoodHat:
                Show(GoodHat, true);
                Show(BadHat, false);
                break;
            case BabyAccessories.MakeOver.BadHat:
                Show(BadHat, true);
                Show(GoodHat, false);
                break;
            default:
                // An unlisted type leaves early: the pickup stays, and neither bar nor sound
                // reacts.
                return;
        }

        accessory.GameObject.SetActive(false);
        var positive = BabyAccessories.IsGood(accessory.BabyAdOnType);
        // Read before LerpBar below, so this pickup's own 0.25 cannot help reach the threshold: at
        // 0.4 there is no catwalk, at exactly 0.5 there is.
        var catwalk = accessory.BabyAdOnType == BabyAccessories.MakeOver.GoodPyjamas && Happiness >= 0.5f;
        LerpBar(positive ? 0.25f : -0.25f);
        if (positive)
        {
            sound?.PositivePickupPlay();
        }
        else
        {
            sound?.NegativePickupPlay();
        }

        if (catwalk)
        {
            Baby?.GetComponentInChildren<Animator>(includeInactive: true)?.SetTrigger(AnimParams.CatWalk);
        }
    }
}
