using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Tests.Support;

/// <summary>What tests look up in a stage scene that is playing: its runner, its bills, a piece of a kind.</summary>
internal static class StageObjects
{
    /// <summary>The runner of the layout being played; it may still wait switched off (a bedroom first, say).</summary>
    public static LeftRightMovement Runner()
    {
        var runners = new List<LeftRightMovement>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            root.GetComponentsInChildren(runners, includeInactive: true);
            foreach (var runner in runners)
            {
                if (runner.GameObject.ActiveInHierarchy && (runner.Player ?? runner.GameObject).ActiveInHierarchy)
                {
                    return runner;
                }
            }
        }

        throw new Xunit.Sdk.XunitException("The stage has no runner in its active layout.");
    }

    /// <summary>The object the runner carries forward.</summary>
    public static Transform Carried(this LeftRightMovement runner) => (runner.Player ?? runner.GameObject).Transform;

    /// <summary>The first component of that kind anywhere in the scene, shown or not.</summary>
    public static T Only<T>()
        where T : Behaviour
    {
        var found = new List<T>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            root.GetComponentsInChildren(found, includeInactive: true);
            if (found.Count > 0)
            {
                return found[0];
            }
        }

        throw new Xunit.Sdk.XunitException($"The scene has no {typeof(T).Name}.");
    }

    /// <summary>A cash bill, whichever stage laid it.</summary>
    public static bool IsBill(GameObject thing) =>
        thing.GetComponent<CashBill>() is not null || thing.CompareTag("Cash");
}
