/*
 * Checks the track's surroundings: the sky trigger, the drifting clouds and the registry of
 * particle effects. The tests build small scenes by hand, without loading a level, and move
 * objects by setting their positions. A few frames follow each move so that trigger contacts and
 * updates can take place before anything is asserted.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner;

public sealed class SceneryTests
{
    [Fact]
    public void The_sky_switch_changes_the_sky_once_with_the_good_gate_cue()
    {
        using var game = new TestGame();
        var sound = SoundManagerPrefab.Create(TestHost.Current.Scene).GetComponent<SoundManager>()!;
        var camera = new GameObject("Camera", TestHost.Current.Host).AddComponent<Camera>();
        var morning = camera.BackgroundColor;
        var sunset = new Color(0.9f, 0.5f, 0.3f);
        var marker = new GameObject("Sky Change", TestHost.Current.Host);
        marker.Transform.Position = new Vector3(0f, 0f, 10f);
        var trigger = marker.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Centred on z = 10 and 0.5 deep, the volume spans 9.75 to 10.25, well away from the
        // player's start at the origin.
        trigger.Size = new Vector3(6f, 3f, 0.5f);
        marker.AddComponent<SkyChanger>().SkyboxMaterial = sunset;

        var player = new GameObject("Player", TestHost.Current.Host) { Tag = "Player" };
        player.AddComponent<Rigidbody>().IsKinematic = true;
        player.AddComponent<BoxCollider>();
        game.Step(3);
        Assert.Equal(morning, camera.BackgroundColor);

        player.Transform.Position = new Vector3(0f, 0f, 10f);
        game.Step(3);
        Assert.Equal(sunset, camera.BackgroundColor);
        // The marker switches itself off after firing, and that is what makes the change happen
        // only once.
        Assert.False(marker.ActiveSelf);
        Assert.Equal(1, sound.SfxSource.CountOneShots(sound.PositiveGateSound!));

        // Back out and through again: the hidden marker takes no part.
        camera.BackgroundColor = morning;
        player.Transform.Position = Vector3.Zero;
        game.Step(3);
        player.Transform.Position = new Vector3(0f, 0f, 10f);
        game.Step(3);
        Assert.Equal(morning, camera.BackgroundColor);
        Assert.Equal(1, sound.SfxSource.CountOneShots(sound.PositiveGateSound!));
    }

    [Fact]
    public void Something_else_than_the_player_passes_the_sky_switch_unnoticed()
    {
        using var game = new TestGame();
        var marker = new GameObject("Sky Change", TestHost.Current.Host);
        marker.AddComponent<BoxCollider>().IsTrigger = true;
        marker.AddComponent<SkyChanger>().SkyboxMaterial = Color.Red;
        // Marker and bill both stay at the origin and overlap from the first frame, so the tag is
        // what keeps the trigger from firing.
        var bill = new GameObject("Cash", TestHost.Current.Host) { Tag = "Cash" };
        bill.AddComponent<Rigidbody>().IsKinematic = true;
        bill.AddComponent<BoxCollider>();
        game.Step(3);
        Assert.True(marker.ActiveSelf);
    }

    [Fact]
    public void Clouds_travel_with_the_character_and_fall_behind_by_their_speed()
    {
        using var game = new TestGame();
        var character = new GameObject("Runner", TestHost.Current.Host).Transform;
        character.Position = new Vector3(0f, 0f, 2f);
        var clouds = new GameObject("Clouds", TestHost.Current.Host);
        clouds.Transform.Position = new Vector3(-5f, 15f, 30f);
        var drift = clouds.AddComponent<CloudsMovement>();
        drift.Character = character;
        drift.CloudSpeed = 0.1f;
        // The first frame only takes the character's position as the reference. The clouds must
        // not jump by the 2 units it already stands at.
        game.Step();
        Assert.Equal(new Vector3(-5f, 15f, 30f), clouds.Transform.Position);

        character.Position = new Vector3(2f, 1f, 12f);
        game.Step();
        Assert.Equal(-5f, clouds.Transform.Position.X);
        Assert.Equal(15f, clouds.Transform.Position.Y);
        // The character advanced 10 and the clouds lose a tenth of that: 30 + 10 x (1 - 0.1) = 39.
        // Its X and Y changes are ignored.
        Assert.Equal(39f, clouds.Transform.Position.Z, 4);

        character.Position = new Vector3(-2f, 0f, 102f);
        game.Step();
        // From the reference at 2 the character has now gone 100, so the clouds stand at 30 + 100
        // x 0.9 = 120.
        Assert.Equal(120f, clouds.Transform.Position.Z, 3);
    }

    [Fact]
    public void The_last_particle_registry_created_is_the_one_the_gates_reach()
    {
        using var game = new TestGame();
        var first = new GameObject("Effects", TestHost.Current.Host).AddComponent<ParticleManagerScript>();
        Assert.Same(first, TestHost.Current.Host.Find<ParticleManagerScript>());
        var second = new GameObject("Effects 2", TestHost.Current.Host).AddComponent<ParticleManagerScript>();
        // The newer registry takes over as soon as it is added, with no frame in between.
        Assert.Same(second, TestHost.Current.Host.Find<ParticleManagerScript>());

        GameObject.Destroy(first.GameObject);
        game.Step();
        // Removing the replaced registry must not clear the lookup, which now belongs to the
        // second one.
        Assert.Same(second, TestHost.Current.Host.Find<ParticleManagerScript>());
        GameObject.Destroy(second.GameObject);
        game.Step();
        Assert.Null(TestHost.Current.Host.Find<ParticleManagerScript>());
    }
}
