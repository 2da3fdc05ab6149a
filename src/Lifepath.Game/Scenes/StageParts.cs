using Lifepath.Game.Audio;
using Lifepath.Game.Runner;

namespace Lifepath.Game.Scenes;

/// <summary>Set-up the stage scenes share: the chase camera, clouds that keep up with the runner, and the kept sound manager.</summary>
internal static class StageParts
{
    /// <summary>A camera chasing target from behind and above, already where the chase wants it so the scene opens framed instead of swooping in.</summary>
    public static ThirdPersonFollowCamera ChaseCamera(Transform target, Color sky, float distance, float height)
    {
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>().BackgroundColor = sky;
        var follow = camera.AddComponent<ThirdPersonFollowCamera>();
        follow.target = target;
        follow.distance = distance;
        follow.height = height;
        follow.offset = new Vector3(0f, 1f, 0f);

        var focus = target.Position + follow.offset;
        camera.Transform.Position = focus - (Vector3.UnitZ * follow.distance) + (Vector3.UnitY * follow.height);
        camera.Transform.LookAt(focus);
        return follow;
    }

    /// <summary>Makes the scenery's clouds, when it has any, drift along with the runner.</summary>
    public static void CloudsFollow(GameObject scenery, Transform runner)
    {
        if (scenery.Transform.Find("Clouds") is { } clouds)
        {
            clouds.GameObject.AddComponent<CloudsMovement>().character = runner;
        }
    }

    /// <summary>
    /// Brings the sound manager every stage keeps. Opened straight from the command line there is
    /// none yet, and a fresh one sees no change of scene, so it is handed firstMusic to start with.
    /// </summary>
    public static void KeptSound(Func<SoundManager, AudioClip?> firstMusic)
    {
        var fresh = SoundManager.instance is null;
        var sound = SoundManagerPrefab.Create().GetComponent<SoundManager>();
        if (fresh && sound is not null)
        {
            sound.musicSource.Clip = firstMusic(sound);
            sound.musicSource.PlayOnAwake = true;
        }
    }
}
