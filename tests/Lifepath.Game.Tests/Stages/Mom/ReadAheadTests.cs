/*
 * Plays the Mom stage in a MomRun and projects label positions into the HUD's reference space to
 * see whether they collide with it. Both tests collect their labels from the scene roots, start
 * the run with a pointer press and release, then step frame by frame. The banner test checks
 * titles against the level label in each frame, while the caption test checks each caption once,
 * when it comes within reach. Both rely on OnScreen for the projection.
 */
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Tests.Stages.Mom;

/// <summary>Where the chase camera shows what is coming: each gate's caption must be on screen and clear of the HUD three seconds before the mother reaches it.</summary>
public sealed class ReadAheadTests
{
    private const float SecondsAhead = 3f;

    /// <summary>
    /// AssertReadable looks these up by name, so a new HUD element is covered only once it is
    /// listed here.
    /// </summary>
    private static readonly string[] ScreenUi =
    [
        "LevelNumber", "ProgressBar", "Wallet", HudBuilder.SettingsButtonName, HudBuilder.RestartButtonName, "Status Plate",
    ];

    [Fact]
    public void The_platform_banners_never_pass_behind_the_level_label()
    {
        using var run = new MomRun();
        var labels = new List<TextLabel>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            root.GetComponentsInChildren(labels);
        }

        var titles = labels.FindAll(static label => label.Name == "Title");

        Assert.Equal(3, titles.Count);
        var input = run.Game.Host.Input;
        input.SetPointer(true, new Vector2(540f, 1200f));
        // The step between press and release lets the game see the pointer down for one frame.
        run.Game.Step();
        input.SetPointer(false, new Vector2(540f, 1200f));
        var levelLabel = run.Game.Get<UIRect>("LevelNumber").Rect;
        // 1,500 frames, or 25 seconds at 60 frames a second.
        for (var frame = 0; frame < 60 * 25; frame++)
        {
            run.Game.Step();
            var camera = Camera.Main(TestHost.Current.Host)!;
            foreach (var title in titles)
            {
                var top = title.Transform.Position + (Vector3.UnitY * title.Size);
                // Titles the camera has passed must be skipped, because OnScreen fails the test
                // for any point that is not in front of the camera.
                if (Vector3.Dot(top - camera.Transform.Position, camera.Transform.Forward) > camera.NearClip)
                {
                    var point = OnScreen(camera, top);
                    Assert.False(levelLabel.Contains(point), $"\"{title.Text}\" at {point} passes behind the level label");
                }
            }
        }
    }

    [Fact]
    public void Every_gate_caption_is_readable_three_seconds_ahead_clear_of_the_hud()
    {
        using var run = new MomRun();
        var mother = run.Mother.Transform;
        var captions = GateCaptions();
        Assert.Equal(6, captions.Count);
        var checkedCaptions = new HashSet<TextLabel>();
        var input = run.Game.Host.Input;
        input.SetPointer(true, new Vector2(540f, 1200f));
        run.Game.Step();
        input.SetPointer(false, new Vector2(540f, 1200f));

        // Turns the lead time into a distance along the track, so it follows any change of the run
        // speed.
        var reach = MomScene.Layout.RunSpeed * SecondsAhead;
        // Stops as soon as each caption has been checked. The cap of 1,800 frames ends the loop if
        // the mother never gets near one, and the count after it then fails.
        for (var frame = 0; frame < 60 * 30 && checkedCaptions.Count < captions.Count; frame++)
        {
            run.Game.Step();
            foreach (var caption in captions)
            {
                var ahead = caption.Transform.Position.Z - mother.Position.Z;
                // The distance shrinks as the mother runs, so the check falls on the first frame
                // in which the caption is within reach, and the set prevents a second one.
                if (ahead > reach || checkedCaptions.Contains(caption))
                {
                    continue;
                }

                checkedCaptions.Add(caption);
                AssertReadable(run.Game, caption);
            }
        }

        Assert.Equal(captions.Count, checkedCaptions.Count);
    }

    private static void AssertReadable(Support.TestGame game, TextLabel caption)
    {
        var camera = Camera.Main(TestHost.Current.Host)!;
        var centre = caption.Transform.Position;
        // Tests two points, the label's position and one text size above it, rather than the full
        // width of the text.
        Vector2[] points = [OnScreen(camera, centre), OnScreen(camera, centre + (Vector3.UnitY * caption.Size))];
        foreach (var point in points)
        {
            Assert.True(UIRect.ReferenceRect.Contains(point), $"\"{caption.Text}\" at {point} is off screen");
            foreach (var name in ScreenUi)
            {
                var rect = game.Get<UIRect>(name).Rect;
                Assert.False(rect.Contains(point), $"\"{caption.Text}\" at {point} is under {name} ({rect})");
            }
        }
    }

    /// <summary>A world point in the reference space of the 9:16 frame the camera draws into.</summary>
    private static Vector2 OnScreen(Camera camera, Vector3 world)
    {
        var eye = camera.Transform;
        var offset = world - eye.Position;
        var depth = Vector3.Dot(offset, eye.Forward);
        Assert.True(depth > 0f, "the point is behind the camera");
        // The field of view is in degrees and vertical; half its tangent angle gives the visible
        // half-height at depth 1.
        var tan = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        // The visible half-width is the half-height times the aspect ratio, so x and y both run
        // from -1 to 1 across the frame.
        var x = Vector3.Dot(offset, eye.Right) / (depth * tan * (UIRect.ReferenceWidth / UIRect.ReferenceHeight));
        var y = Vector3.Dot(offset, eye.Up) / (depth * tan);
        // Maps -1..1 to reference units and flips y, since that space counts downwards from the
        // top. A point straight ahead has x = y = 0 and lands in the middle of the frame.
        return new Vector2((x + 1f) / 2f * UIRect.ReferenceWidth, (1f - y) / 2f * UIRect.ReferenceHeight);
    }

    private static List<TextLabel> GateCaptions()
    {
        // A pair is its good gate with the bad one as a child; both captions are under it.
        var captions = new List<TextLabel>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.GetComponent<GoodGate>() is not null)
            {
                // The call adds to the list rather than replacing it, so three pairs of two
                // captions build up to the six the test expects.
                root.GetComponentsInChildren(captions);
            }
        }

        return captions;
    }
}
