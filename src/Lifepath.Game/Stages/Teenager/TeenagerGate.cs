using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// A career gate: the career chosen fills the track ahead with its own items as good pickups and
/// its rival's as bad ones, and picks the prop shown once the career bar is high. The whole gate
/// group goes away, so the other careers of the row can no longer be taken.
/// </summary>
public sealed class TeenagerGate : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => PieceWorth.Always;

    /// <summary>The career this gate stands for.</summary>
    public CareerType Careertype;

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
        switch (Careertype)
        {
            case CareerType.Doctor:
                levels.ShowCareer("CAREER: DOCTOR");
                levels.Spawns(levels.Doctor, levels.Scientist);
                levels.AdOnToShow = levels.Needle;
                break;
            case CareerType.Scientist:
                levels.ShowCareer("CAREER: SCIENTIST");
                levels.Spawns(levels.Scientist, levels.Doctor);
                levels.AdOnToShow = levels.Book;
                break;
            case CareerType.Builder:
                levels.ShowCareer("CAREER: BUILDER");
                levels.Spawns(levels.Worker, levels.Police);
                levels.AdOnToShow = levels.ConstructionHat;
                break;
            case CareerType.Police:
                levels.ShowCareer("CAREER: POLICE");
                levels.Spawns(levels.Police, levels.Worker);
                levels.AdOnToShow = levels.PoliceHat;
                break;
            default:
                // A value edited outside the four careers chooses nothing; the gate still closes.
                break;
        }
    }
}
