using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// A career gate: the career chosen fills the track ahead with its own items as good pickups and
/// its rival's as bad ones, and picks the prop shown once the career bar is high. The whole gate
/// group goes away, so the other careers of the row can no longer be taken.
/// </summary>
public sealed class teenagerGate : Behaviour
{
    /// <summary>The career this gate stands for.</summary>
    public CareerType careertype;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (Host.Find<TeenagerLevels>() is { } levels)
        {
            Choose(levels);
        }

        Host.Find<SoundManager>()?.PositiveGatePlay();
        Transform.Parent?.GameObject.SetActive(false);
    }

    private void Choose(TeenagerLevels levels)
    {
        switch (careertype)
        {
            case CareerType.doctor:
                levels.ShowCareer("DOCTOR");
                levels.Spawns(levels.doctor, levels.scientist);
                levels.AdOnToShow = levels.Needle;
                break;
            case CareerType.scientist:
                levels.ShowCareer("SCIENTIST");
                levels.Spawns(levels.scientist, levels.doctor);
                levels.AdOnToShow = levels.Book;
                break;
            case CareerType.builder:
                levels.ShowCareer("BUILDER");
                levels.Spawns(levels.worker, levels.police);
                levels.AdOnToShow = levels.ConstructionHat;
                break;
            case CareerType.police:
                levels.ShowCareer("POLICE");
                levels.Spawns(levels.police, levels.worker);
                levels.AdOnToShow = levels.PoliceHat;
                break;
            default:
                // A value edited outside the four careers chooses nothing; the gate still closes.
                break;
        }
    }
}
