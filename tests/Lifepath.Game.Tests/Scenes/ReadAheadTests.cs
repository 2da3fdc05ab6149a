using Lifepath.Game.Runner;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Scenes;

/// <summary>
/// Every stage's choices can be read in time: three seconds before the runner reaches a gate, its
/// caption stands on screen, big enough to read and clear of the plates, hints, buttons and the
/// banner's strip (the upgrade cards are put away once the run is on). The chase camera is placed
/// where it settles for the runner at that moment, as it does when she runs straight on.
/// </summary>
public sealed class ReadAheadTests
{
    // From three seconds out until the caption starts to fade as its gate comes close.
    private static readonly float[] SecondsAhead = [3f, 2.5f, 2f, 1.5f];

    // Line height, reference pixels: a phone's smallest comfortable caption.
    private const float SmallestReadable = 18f;

    public static TheoryData<string, int> Stages() => new()
    {
        { "First Two", 0 },
        { "First Two", 1 },
        { "First Two", 2 },
        { "Mom", 0 },
        { "Baby Raise", 0 },
        { "Baby Makeover", 0 },
        { "Naughty Baby", 0 },
        { "Baby", 0 },
        { "Teenager", 0 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_gate_caption_is_readable_three_seconds_ahead_clear_of_the_screen_furniture(string sceneName, int openingLayout)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.PP, 1);
        Prefs.SetInt(StoredKeys.PlayedFirst, openingLayout);
        game.Start(sceneName);
        game.Run(1f);
        game.Host.Input.SetPointer(true, new Vector2(540f, 1300f));
        game.Step();
        game.Host.Input.SetPointer(false, new Vector2(540f, 1300f));
        game.Run(0.5f);

        var chase = Component<ThirdPersonFollowCamera>();
        var runner = chase.Target!;
        var speed = runner.GameObject.GetComponent<LeftRightMovement>()!.Speed;
        var furniture = ScreenFurniture.Now(game.Host).FindAll(static piece => piece.Kind != "card");
        var captions = Captions();
        Assert.NotEmpty(captions);

        var eye = new GameObject("Eye", game.Host).Transform;
        var fieldOfView = chase.GameObject.GetComponent<Camera>()!.FieldOfView;
        foreach (var caption in captions)
        {
            foreach (var seconds in SecondsAhead)
            {
                AssertReadable(caption, seconds, runner, speed, chase, eye, fieldOfView, furniture);
            }
        }
    }

    private static void AssertReadable(TextLabel caption, float seconds, Transform runner, float speed, ThirdPersonFollowCamera chase, Transform eye, float fieldOfView, List<FurniturePiece> furniture)
    {
        var at = caption.Transform.Position;
        var runnerAt = new Vector3(0f, runner.Position.Y, at.Z - (speed * seconds));
        if (runnerAt.Z < runner.Position.Z)
        {
            // A caption that close to the start is read before the run.
            return;
        }

        var focus = runnerAt + chase.Offset;
        eye.Position = focus - (Vector3.UnitZ * chase.Distance) + (Vector3.UnitY * chase.Height);
        eye.LookAt(focus);

        Vector2[] points = [OnScreen(eye, fieldOfView, at), OnScreen(eye, fieldOfView, at + (Vector3.UnitY * caption.Size))];
        var lineHeight = MathF.Abs(points[0].Y - points[1].Y);
        var when = $"{seconds} s ahead";
        Assert.True(lineHeight >= SmallestReadable, $"\"{caption.Text}\" is {lineHeight:F0} pixels high {when}");
        foreach (var point in points)
        {
            Assert.True(UIRect.ReferenceRect.Contains(point), $"\"{caption.Text}\" at {point} is off screen {when}");
            foreach (var piece in furniture)
            {
                Assert.False(piece.Rect.Contains(point), $"\"{caption.Text}\" at {point} is under {piece} {when}");
            }
        }
    }

    /// <summary>A world point in the reference space of the 9:16 frame seen from eye.</summary>
    private static Vector2 OnScreen(Transform eye, float fieldOfView, Vector3 world)
    {
        var offset = world - eye.Position;
        var depth = Vector3.Dot(offset, eye.Forward);
        Assert.True(depth > 0f, "the point is behind the camera");
        var tan = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        var x = Vector3.Dot(offset, eye.Right) / (depth * tan * (UIRect.ReferenceWidth / UIRect.ReferenceHeight));
        var y = Vector3.Dot(offset, eye.Up) / (depth * tan);
        return new Vector2((x + 1f) / 2f * UIRect.ReferenceWidth, (1f - y) / 2f * UIRect.ReferenceHeight);
    }

    private static T Component<T>()
        where T : class
    {
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found)
            {
                return found;
            }
        }

        throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} in the scene.");
    }

    /// <summary>
    /// The captions of the choices the run meets: a pair is two captions abreast, one each side of
    /// the track (gates, items, fixtures), shown or about to be.
    /// </summary>
    private static List<TextLabel> Captions()
    {
        var all = new List<TextLabel>();
        var captions = new List<TextLabel>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            var some = new List<TextLabel>();
            root.GetComponentsInChildren(some);
            all.AddRange(some.FindAll(static label => label.Name == "Caption"));
        }

        foreach (var caption in all)
        {
            var at = caption.Transform.Position;
            if (all.Exists(other => other != caption && MathF.Abs(other.Transform.Position.Z - at.Z) < 1f && MathF.Sign(other.Transform.Position.X) == -MathF.Sign(at.X) && at.X != 0f))
            {
                captions.Add(caption);
            }
        }

        return captions;
    }
}
