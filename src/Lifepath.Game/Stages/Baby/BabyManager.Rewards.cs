using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The rewarded items, run by the ads manager once the player has earned them.</summary>
public sealed partial class BabyManager
{
    /// <summary>The baby sits in the rewarded car.</summary>
    public void RewardCar()
    {
        Show(Car, true);
        BabyAnim?.SetTrigger(AnimParams.CarSit);
    }

    /// <summary>The baby flies on the rewarded wings.</summary>
    public void ActivateBabyWings()
    {
        BabyAnim?.SetTrigger(AnimParams.Fly);
        Show(Wings, true);
    }

    /// <summary>The baby puts the iron suit on and keeps it whatever the status.</summary>
    public void RewardIronBaby()
    {
        IsFly = true;
        Show(IronBaby, true);
        Show(GoodBaby, false);
        Show(BadBaby, false);
    }

    /// <summary>The rocket carries the runner away; its flight ends in <see cref="RocketReset"/>.</summary>
    public void RewardRocket()
    {
        BabyAnim?.SetTrigger(AnimParams.HoldRocket);
        var runner = Runner;
        if (runner is not null)
        {
            runner.Speed = 0f;
            runner.Enabled = false;
        }

        if (Rocket is null)
        {
            Log.Warning("babyManager.RewardRocket: no rocket was touched; the run goes on.");
            if (runner is not null)
            {
                runner.Speed = RocketReset.SpeedAfterFlight;
                runner.Enabled = true;
            }

            return;
        }

        Transform.Parent?.SetParent(Rocket.Transform, true);
        var launcher = Rocket.Transform.Parent?.GameObject.GetComponent<Animator>();
        if (launcher is not null)
        {
            launcher.Enabled = true;
        }
    }

    private Animator? BabyAnim => Baby?.GetComponentInChildren<Animator>(includeInactive: true);
}
