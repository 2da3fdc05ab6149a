/*
 * Checks how the SoundManager comes into being, stays alive and goes away. SoundRig sets up a host
 * with the manager in it, and the tests look the manager up again through the host after scene
 * loads, a second creation, a second copy or disposal. The rule they share is that the first
 * manager stays the registered one until it is destroyed.
 */
using System.Reflection;
using Lifepath.Game.Audio;
using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Tests.Audio;

public sealed class SoundManagerCreationTests
{
    [Fact]
    public void The_prefab_builds_a_kept_manager_with_a_looping_music_channel_an_effects_channel_and_every_clip()
    {
        using var rig = new SoundRig();
        var manager = rig.Manager;

        Assert.Equal(SoundManagerPrefab.ObjectName, manager.GameObject.Name);
        Assert.NotSame(manager.MusicSource, manager.SfxSource);
        Assert.True(manager.MusicSource.Loop);
        Assert.False(manager.SfxSource.Loop);
        Assert.Equal(0.4f, manager.MusicSource.Volume);
        Assert.Equal(1f, manager.SfxSource.Volume);

        var clips = new List<AudioClip>();
        // Reflection finds the clip fields, so a newly added one is checked without a change here.
        foreach (var field in typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(AudioClip))
            {
                clips.Add((AudioClip?)field.GetValue(manager) ?? throw new Xunit.Sdk.XunitException($"{field.Name} is not assigned."));
            }
        }

        // Equal counts and no duplicates mean that no two fields share a clip.
        Assert.Equal(GameClips.Shared.All.Count, clips.Count);
        Assert.Equal(clips.Count, clips.Distinct().Count());

        // A scene load would destroy an ordinary object, so this shows that the manager and its
        // music channel are kept.
        rig.Load(MomScene.Name);
        Assert.Same(manager, TestHost.Current.Host.Find<SoundManager>());
        Assert.False(manager.IsDestroyed);
        Assert.False(manager.MusicSource.IsDestroyed);
    }

    [Fact]
    public void Creating_again_hands_back_the_registered_manager_instead_of_a_second_one()
    {
        using var rig = new SoundRig();
        var first = rig.Manager.GameObject;

        var again = SoundManagerPrefab.Create(TestHost.Current.Scene);
        rig.Load(SceneNames.Loading);

        Assert.Same(first, again);
        // Fails on a second kept root with a manager as well as on none.
        Assert.Single(rig.Host.Scenes.DontDestroyOnLoadScene.Roots, root => root.GetComponent<SoundManager>() is not null);
    }

    [Fact]
    public void A_second_copy_does_not_take_over_and_is_not_removed()
    {
        using var rig = new SoundRig();
        var first = rig.Manager;

        var second = new GameObject("Another", TestHost.Current.Host).AddComponent<SoundManager>();
        rig.Load(SceneNames.Shop);

        Assert.Same(first, TestHost.Current.Host.Find<SoundManager>());
        Assert.False(second.IsDestroyed);
        // The copy also sits among the kept roots, so it outlives the load although the host does
        // not return it.
        Assert.Contains(second.GameObject, rig.Host.Scenes.DontDestroyOnLoadScene.Roots);
    }

    [Fact]
    public void Destroying_the_manager_clears_the_instance()
    {
        var rig = new SoundRig();
        // The host is held in a variable so that the lookup after Dispose asks the same one.
        var host = TestHost.Current.Host;
        Assert.NotNull(host.Find<SoundManager>());

        // Disposal is the step under test, so the rig is not in a using declaration.
        rig.Dispose();

        Assert.Null(host.Find<SoundManager>());
    }
}
