using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The actions of the bedroom: a free dance, and a dance and a kiss each unlocked by a rewarded advertisement.</summary>
public sealed partial class TeenagerManager
{
    /// <summary>The free dance.</summary>
    public void Dance1()
    {
        ChooseActionPanel?.SetActive(false);
        Play("Dance");
    }

    /// <summary>The rewarded dance: asks for the advertisement; the dance plays only if it is watched.</summary>
    public void Dance2()
    {
        ChooseActionPanel?.SetActive(false);
        Host.Find<AdsManager>()?.ShowRewarded(RewardD2, Placements.FiveXDance);
    }

    /// <summary>The rewarded dance's reward.</summary>
    public void RewardD2() => Play("Dance2");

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
        if (kissSpot is null || animator is null)
        {
            Play("Kiss");
            return;
        }

        BedGirlSetUp();
        StartCoroutine(WalkThenKiss(kissSpot));
    }

    private System.Collections.IEnumerator WalkThenKiss(Transform spot)
    {
        yield return Walk(spot);
        if (bedGirlAnimator is { } girl && animator is { } teen)
        {
            var toward = girl.Transform.Position - teen.Transform.Position;
            toward.Y = 0f;
            if (toward.LengthSquared() > 1e-6f)
            {
                teen.Transform.Rotation = MathUtil.LookRotation(toward, Vector3.UnitY);
            }
        }

        animator?.SetTrigger("Kiss");
        bedGirlAnimator?.SetTrigger("Kiss");
    }

    private void Play(string trigger)
    {
        BedGirlSetUp();
        animator?.SetTrigger(trigger);
        bedGirlAnimator?.SetTrigger(trigger);
    }

    // The girl gets up from the bed facing the teenager. The step is relative, so every action
    // moves her once more from where she stands.
    private void BedGirlSetUp()
    {
        if (bedGirlAnimator is null)
        {
            return;
        }

        bedGirlAnimator.Enabled = true;
        var girl = bedGirlAnimator.Transform;
        girl.Position += new Vector3(-0.4f, 0.1f, 0f);
        girl.EulerAngles = new Vector3(0f, 180f, 0f);
    }
}
