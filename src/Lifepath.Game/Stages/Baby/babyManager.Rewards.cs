namespace Lifepath.Game.Stages.Baby;

/// <summary>The rewarded items, run by the ads manager once the player has earned them.</summary>
public sealed partial class babyManager
{
    /// <summary>The baby sits in the rewarded car.</summary>
    public void RewardCar()
    {
        Show(car, true);
        BabyAnim?.SetTrigger("CarSit");
    }

    /// <summary>The baby flies on the rewarded wings.</summary>
    public void ActivateBabyWings()
    {
        BabyAnim?.SetTrigger("fly");
        Show(wings, true);
    }

    /// <summary>The baby puts the iron suit on and keeps it whatever the status.</summary>
    public void RewardIronBaby()
    {
        IsFly = true;
        Show(ironBaby, true);
        Show(goodBaby, false);
        Show(badBaby, false);
    }

    /// <summary>The rocket carries the runner away; its flight ends in <see cref="rocketReset"/>.</summary>
    public void RewardRocket()
    {
        BabyAnim?.SetTrigger("HoldRocket");
        var runner = Runner;
        if (runner is not null)
        {
            runner.speed = 0f;
            runner.Enabled = false;
        }

        if (rocket is null)
        {
            Log.Warning("babyManager.RewardRocket: no rocket was touched; the run goes on.");
            if (runner is not null)
            {
                runner.speed = rocketReset.SpeedAfterFlight;
                runner.Enabled = true;
            }

            return;
        }

        Transform.Parent?.SetParent(rocket.Transform, true);
        var launcher = rocket.Transform.Parent?.GameObject.GetComponent<Animator>();
        if (launcher is not null)
        {
            launcher.Enabled = true;
        }
    }

    private Animator? BabyAnim => baby?.GetComponentInChildren<Animator>(includeInactive: true);
}
