using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The actions of the bedroom: a free dance, and a dance and a kiss each unlocked by a rewarded advertisement.</summary>
public sealed partial class TeenagerManager
{
    /// <summary>The free dance.</summary>
    public void Dance1()
    {
        ChooseActionPanel?.SetActive(false);
        Play(AnimParams.Dance);
    }

    /// <summary>The rewarded dance: asks for the advertisement; the dance plays only if it is watched.</summary>
    public void Dance2()
    {
        ChooseActionPanel?.SetActive(false);
        Host.Find<AdsManager>()?.ShowRewarded(RewardD2, Placements.FiveXDance);
    }

    /// <summary>The rewarded dance's reward.</summary>
    public void RewardD2() => Play(AnimParams.Dance2);

    /// <summary>The rewarded kiss: asks for the advertisement; the kiss plays only if it is watched.</summary>
    public void Kiss()
    {
        ChooseActionPanel?.SetActive(false);
        Host.Find<AdsManager>()?.ShowRewarded(RewardKiss, Placements.FiveXKiss);
    }

    /// <summary>
    /// The rewarded kiss's reward. A kiss needs the two together: with a kiss spot set (beside the
    /// bed), he walks there first, so the kiss the player paid for plays where the camera looks.
    /// </summary>
    public void RewardKiss()
    {
        if (KissSpot is null || Animator is null)
        {
            Play(AnimParams.KissUpper);
            return;
        }

        BedGirlSetUp();
        StartCoroutine(WalkThenKiss(KissSpot));
    }

    private System.Collections.IEnumerator WalkThenKiss(Transform spot)
    {
        yield return Walk(spot);
        if (BedGirlAnimator is { } girl && Animator is { } teen)
        {
            var toward = girl.Transform.Position - teen.Transform.Position;
            toward.Y = 0f;
            if (toward.LengthSquared() > 1e-6f)
            {
                teen.Transform.Rotation = MathUtil.LookRotation(toward, Vector3.UnitY);
            }
        }

        Animator?.SetTrigger(AnimParams.KissUpper);
        BedGirlAnimator?.SetTrigger(AnimParams.KissUpper);
    }

    private void Play(string trigger)
    {
        BedGirlSetUp();
        Animator?.SetTrigger(trigger);
        BedGirlAnimator?.SetTrigger(trigger);
    }

    // The girl gets up from the bed facing the teenager. The step is relative, so every action
    // moves her once more from where she stands.
    private void BedGirlSetUp()
    {
        if (BedGirlAnimator is null)
        {
            return;
        }

        BedGirlAnimator.Enabled = true;
        var girl = BedGirlAnimator.Transform;
        girl.Position += new Vector3(-0.4f, 0.1f, 0f);
        girl.EulerAngles = new Vector3(0f, 180f, 0f);
    }
}
