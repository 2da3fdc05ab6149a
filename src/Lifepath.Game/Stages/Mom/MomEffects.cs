using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>The shared gate effects (they ride with the mother, so they burst where she is) and the finish celebration.</summary>
internal static class MomEffects
{
    /// <summary>The four gate effects under the mother, registered with a particle manager.</summary>
    public static ParticleManagerScript GateEffects(Scene scene, Transform mother)
    {
        var manager = new GameObject("Particle Manager", scene).AddComponent<ParticleManagerScript>();
        manager.GreenPowerUp = Burst(mother, "Green Power Up", new Color(0.4f, 1f, 0.5f), 4f, 40f, gravity: 0f);
        manager.ThumbsUpParticlse = Burst(mother, "Thumbs Up", new Color(1f, 0.85f, 0.3f), 2.5f, 15f, gravity: -0.2f);
        manager.RedPowerUp = Burst(mother, "Red Power Up", new Color(1f, 0.3f, 0.25f), 4f, 40f, gravity: 0f);
        manager.ThumbsDownParticles = Burst(mother, "Thumbs Down", new Color(0.35f, 0.35f, 0.45f), 1.5f, 70f, gravity: 0.8f);
        return manager;
    }

    /// <summary>Confetti at both sides of the finish line, hidden until the finish shows it.</summary>
    public static GameObject Celebration(Scene scene, float finishZ, float halfWidth) =>
        FinishCelebration.Build(scene, finishZ, halfWidth, [new(1f, 0.4f, 0.6f), new(0.4f, 0.7f, 1f), new(1f, 0.85f, 0.3f), new(0.5f, 0.9f, 0.5f)]);

    private static ParticleSystem Burst(Transform mother, string name, Color color, float speed, float spread, float gravity)
    {
        var burst = Shapes.Emitter(mother, name, new Vector3(0f, 1.1f, 0f), color, color.WithAlpha(0f));
        burst.PlayOnAwake = false;
        burst.StartSpeed = speed;
        burst.Spread = spread;
        burst.Gravity = gravity;
        burst.Duration = 0.25f;
        burst.EmissionRate = 120f;
        burst.Lifetime = 0.8f;
        burst.StartSize = 0.2f;
        return burst;
    }
}
