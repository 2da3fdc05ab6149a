namespace Lifepath.Game.Stages.Teenager;

/// <summary>The careers a teenager's gate can choose; the values are the gates' stored scene data.</summary>
public enum CareerType
{
    doctor = 0,
    scientist = 1,
    builder = 2,
    police = 3,
}
