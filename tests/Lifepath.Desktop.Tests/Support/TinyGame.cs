using System.Numerics;
using Lifepath.Desktop.Hosting;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Tests.Support;

/// <summary>
/// A game of four small scenes for running the program end to end: "Start" (a camera looking
/// down +z at a red cube on the right and a blue one on the left, and an "AcceptButton" that
/// stores "PP" = 1), "Second" (stores "Visited" = 2), "Quitter" (quits on its tenth frame) and
/// "Labels" (world labels behind and in front of a cube) and "Device" (stores "Visited" = 2 in the
/// progress and "IABTCF_gdprApplies" = 1 in the device preferences). "Start" also keeps its game
/// and real time ("GameMs", "RealMs").
/// Every scene stores a random "Roll" when it starts, to show seeding.
/// </summary>
public static class TinyGame
{
    public static GameSetup Setup { get; } = new(CreateHost, Start);

    private static GameHost CreateHost(GameHostOptions options)
    {
        var host = new GameHost(options);
        host.Scenes.Register("Start", BuildStart);
        host.Scenes.Register("Second", scene => new GameObject("Marker", scene).AddComponent<Recorder>().Key = "Visited");
        host.Scenes.Register("Quitter", scene => new GameObject("Quitter", scene).AddComponent<QuitOnTenthFrame>());
        host.Scenes.Register("Labels", BuildLabels);
        host.Scenes.Register("Device", scene => new GameObject("Marker", scene).AddComponent<DeviceRecorder>());
        return host;
    }

    private static void Start(GameHost host, string? sceneName)
    {
        if (sceneName is not null && host.Scenes.Exists(sceneName))
        {
            host.Scenes.Load(sceneName);
            return;
        }

        host.Scenes.Load(0);
    }

    private static void BuildStart(Scene scene)
    {
        new GameObject("Roller", scene).AddComponent<Recorder>().Key = "Roll";
        new GameObject("Clock", scene).AddComponent<ClockRecorder>();
        var camera = new GameObject("Main Camera", scene);
        camera.Transform.Position = new Vector3(0f, 1f, -5f);
        camera.AddComponent<Camera>().BackgroundColor = new Color(0.1f, 0.1f, 0.1f);
        Cube(scene, "Right", new Vector3(1.5f, 1f, 0f), new Color(1f, 0f, 0f));
        Cube(scene, "Left", new Vector3(-1.5f, 1f, 0f), new Color(0f, 0f, 1f));

        new GameObject("EventSystem", scene).AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas", scene);
        canvas.AddComponent<Canvas>();
        var button = new GameObject("AcceptButton", scene);
        button.Transform.SetParent(canvas.Transform, false);
        var rect = button.AddComponent<UIRect>();
        rect.Anchor = new Vector2(0.5f, 0.9f);
        rect.Size = new Vector2(400f, 120f);
        button.AddComponent<Image>().Color = new Color(0f, 1f, 0f);
        button.AddComponent<Button>().OnClick.AddListener(() => scene.Host.Prefs.SetInt("PP", 1));
    }

    /// <summary>
    /// "Labels": a camera facing a green cube, a red-plated label hidden behind it and a yellow-plated
    /// one in front of it, all far enough off for world text to be drawn whole (it fades out near the lens).
    /// </summary>
    private static void BuildLabels(Scene scene)
    {
        var camera = new GameObject("Main Camera", scene);
        camera.Transform.Position = new Vector3(0f, 1f, -13f);
        camera.AddComponent<Camera>().BackgroundColor = new Color(0.1f, 0.1f, 0.1f);
        Cube(scene, "Wall", new Vector3(0f, 1f, 0f), new Color(0f, 1f, 0f), 2.5f);
        Label(scene, "Behind", new Vector3(0f, 1.45f, 3f), new Color(1f, 0f, 0f));
        Label(scene, "InFront", new Vector3(0f, 0.7f, -1.8f), new Color(1f, 1f, 0f));
    }

    private static void Label(Scene scene, string name, Vector3 position, Color plate)
    {
        var gameObject = new GameObject(name, scene);
        gameObject.Transform.Position = position;
        var label = gameObject.AddComponent<TextLabel>();
        label.Text = name;
        label.Size = 0.25f;
        label.Color = new Color(0f, 0f, 0f);
        label.Background = plate;
    }

    private static void Cube(Scene scene, string name, Vector3 position, Color color, float scale = 1.5f)
    {
        var cube = new GameObject(name, scene);
        cube.Transform.Position = position;
        cube.Transform.LocalScale = new Vector3(scale, scale, scale);
        var mesh = cube.AddComponent<MeshRenderer>();
        mesh.Color = color;

        // Glowing, so the colour reaches the screenshot unchanged by the light.
        mesh.Unlit = true;
    }

    /// <summary>Stores a random number (or 2 for "Visited") under its key when it starts.</summary>
    public sealed class Recorder : Behaviour
    {
        public string Key { get; set; } = "";

        protected override void Start() => Prefs.SetInt(Key, Key == "Visited" ? 2 : Rand.Range(0, 1_000_000));
    }

    /// <summary>Writes both stores when it starts: "Visited" = 2 as progress, "IABTCF_gdprApplies" = 1 as a device preference.</summary>
    public sealed class DeviceRecorder : Behaviour
    {
        protected override void Start()
        {
            Prefs.SetInt("Visited", 2);
            AppPreferences.SetInt("IABTCF_gdprApplies", 1);
        }
    }

    /// <summary>Stores the game time and the real time, in milliseconds, every frame: "GameMs" falls behind "RealMs" while the game is held.</summary>
    public sealed class ClockRecorder : Behaviour
    {
        protected override void Update()
        {
            Prefs.SetInt("GameMs", (int)(Time.GameTime * 1000f));
            Prefs.SetInt("RealMs", (int)(Time.RealtimeSinceStartup * 1000f));
        }
    }

    /// <summary>Asks the host to quit on its tenth update.</summary>
    public sealed class QuitOnTenthFrame : Behaviour
    {
        private int frames;

        protected override void Update()
        {
            if (++frames == 10)
            {
                Application.Quit();
            }
        }
    }
}
