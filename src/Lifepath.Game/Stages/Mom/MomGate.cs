namespace Lifepath.Game.Stages.Mom;

/// <summary>What a good and a bad gate share: the gate lock, the status step and the manager's reactions.</summary>
internal static class MomGate
{
    /// <summary>Counts the gate unless another gate counted within the lock; false when it did not count.</summary>
    public static bool TryCount(GameManager? manager, int step)
    {
        if (manager is null || manager.IsGatePassed)
        {
            return false;
        }

        manager.IsGatePassed = true;
        manager.MomStatus += step;
        manager.MomClothes();
        if (step > 0 && manager.SphereAnim is not null)
        {
            manager.SphereAnim.Enabled = true;
        }

        manager.LerpBar();
        manager.StateCheck();
        manager.UpdateMomStatus();
        return true;
    }

    /// <summary>Hides the root of the gate's hierarchy, which takes both gates of the pair away.</summary>
    public static void HidePair(Transform gate)
    {
        var root = gate;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        root.GameObject.SetActive(false);
    }
}
