using Lifepath.Game.Runner;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Support;

/// <summary>
/// "Runner Test", a development track: a character to steer down a straight road with the level
/// HUD, lines of cash bills, a sky switch half-way, the chase camera and a finish line that starts
/// the track over. No stage routes here; it is opened by name to try the runner, the HUD and the
/// cameras together.
/// </summary>
public static class RunnerTestScene
{
    public const float FinishZ = 140f;
    public const float SkyChangeZ = 70f;
    public const string CharacterName = "Runner";
    public const string FinishBannerName = "FinishBanner";

    private const float TrackWidth = 5f;
    private static readonly Color SunsetSky = new(0.98f, 0.7f, 0.55f);

    private static readonly StageLayout Layout = new()
    {
        TrackLength = 150f,
        TrackWidth = TrackWidth,
        FinishZ = FinishZ,
        ScenerySeed = 7,
        RunSpeed = 5f,
        Sky = new Color(0.55f, 0.78f, 0.95f),
        CameraDistance = 6f,

        // This track is in no stage's music table, so a fresh manager starts the opening stages' music.
        FirstMusic = static sound => sound.MomSceneMusic,
    };

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        var stage = StageSkeleton.Build(scene, Layout, () => Character(scene));
        AddFinish(scene, stage);
        AddCashLines(scene);
        AddSkyChange(scene);
        StageSkeleton.KeptSound(scene, Layout.FirstMusic);
    }

    private static GameObject Character(Scene scene)
    {
        var character = CharacterBuilder.Build(scene, CharacterKind.Mom, CharacterName);
        character.Tag = "Player";
        character.AddComponent<Rigidbody>().IsKinematic = true;
        var body = character.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.7f, 0.6f);
        body.Center = new Vector3(0f, 0.85f, 0f);
        return character;
    }

    /// <summary>The line at the end: a banner, a cheer, and the track starts over.</summary>
    private static void AddFinish(Scene scene, StageFrame stage)
    {
        var banner = UiParts.AddText(FinishBannerName, stage.Hud.Root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -300f), new Vector2(900f, 200f), "FINISH!", 150f, Color.White, outline: true);
        banner.GameObject.SetActive(false);
        var finish = StageSkeleton.FinishLine(scene, Layout).AddComponent<RestartAtFinish>();
        finish.Runner = stage.Runner;
        finish.Banner = banner.GameObject;
    }

    private static void AddCashLines(Scene scene)
    {
        // Short lines on alternating sides, then a long centre line: something to steer for.
        for (var line = 0; line < 6; line++)
        {
            var x = (line % 3) - 1f;
            for (var i = 0; i < 5; i++)
            {
                var bill = CashBuilder.Build(scene, new Vector3(x * 1.5f, 0f, 12f + (line * 20f) + (i * 2f)));
                bill.AddComponent<CashBill>().Value = 5;
            }
        }
    }

    private static void AddSkyChange(Scene scene)
    {
        var marker = new GameObject("SkyChange", scene);
        marker.Transform.Position = new Vector3(0f, 1f, SkyChangeZ);
        var trigger = marker.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(TrackWidth + 1f, 3f, 0.5f);
        marker.AddComponent<SkyChanger>().SkyboxMaterial = SunsetSky;
    }
}
