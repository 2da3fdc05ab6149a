namespace Lifepath.Game.Stages.Teenager;

/// <summary>The careers a teenager's gate can choose; the values are the gates' stored scene data.</summary>
public enum CareerType
{
    Doctor = 0,
    Scientist = 1,
    Builder = 2,
    Police = 3,
}
