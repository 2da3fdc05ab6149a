using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Scenes;

/// <summary>
/// The screen as a whole, in every scene and at each moment a player meets: no two of the banner's
/// strip, the MREC, the plates, hints, cards and buttons cover each other, and all of them lie inside
/// the 9:16 frame, in a portrait window and in a landscape one (where the frame is letterboxed).
/// Only what the player can reach counts: while a full-screen panel is up, what lies under its
/// backdrop is out of play.
/// </summary>
public sealed class ScreenLayoutTests
{
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1280, 720)];

    public static TheoryData<string, string> ScenesAndMoments()
    {
        var cases = new TheoryData<string, string>();
        using var probe = new TestGame();
        for (var i = 0; i < probe.Host.Scenes.Count; i++)
        {
            var name = probe.Host.Scenes.NameAt(i);
            cases.Add(name, "start");
            if (IsStage(name))
            {
                cases.Add(name, "run");
                cases.Add(name, "settings");
                cases.Add(name, "LevelComplete");
                cases.Add(name, "LevelFailed");
            }
        }

        // The one scene that shows the MREC, once the ads have started.
        cases.Add(SceneNames.TestAds, "mrec");
        return cases;
    }

    [Theory]
    [MemberData(nameof(ScenesAndMoments))]
    public void Nothing_the_player_meets_covers_anything_else_or_leaves_the_frame(string sceneName, string moment)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.PP, 1);
        Prefs.SetInt(StoredKeys.PrivacyPolicy, 1);
        game.Start(sceneName);
        game.Run(1f);
        Reach(game, moment);

        var furniture = ScreenFurniture.Now(game.Host);
        Assert.NotEmpty(furniture);
        foreach (var (width, height) in Windows)
        {
            var frame = UIScaler.Viewport(width, height);
            foreach (var piece in furniture)
            {
                var onScreen = UIScaler.ToScreen(piece.Rect, width, height);
                Assert.True(ScreenReserve.Inside(onScreen, Grown(frame)), $"{piece} leaves the 9:16 frame of a {width} x {height} window");
            }

            for (var i = 0; i < furniture.Count; i++)
            {
                for (var j = i + 1; j < furniture.Count; j++)
                {
                    var (a, b) = (furniture[i], furniture[j]);
                    if (a.Nests(b))
                    {
                        continue;
                    }

                    Assert.False(
                        ScreenReserve.Overlap(UIScaler.ToScreen(a.Rect, width, height), UIScaler.ToScreen(b.Rect, width, height)),
                        $"{a} and {b} overlap in a {width} x {height} window");
                }
            }
        }
    }

    [Fact]
    public void A_banner_along_the_top_takes_its_strip_there_and_the_hud_moves_down_under_it()
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.PP, 1);
        game.Host.Registry.Get<ScreenReserve>().BannerAtTop = true;
        game.Start("Mom");
        game.Run(1f);

        var strip = game.Host.Registry.Get<ScreenReserve>().BannerStrip;
        Assert.Equal(0f, strip.Y);
        var retry = game.Get<UIRect>(HudBuilder.RestartButtonName).Rect;
        Assert.True(retry.Y >= strip.Y + strip.Height, $"RETRY at {retry} lies under the top banner");
        foreach (var piece in ScreenFurniture.Now(game.Host))
        {
            Assert.True(piece.Kind == "banner" || !ScreenReserve.Overlap(piece.Rect, strip), $"{piece} lies under the top banner");
        }
    }

    private static bool IsStage(string sceneName) =>
        sceneName is "Mom" or "First Two" or "Baby" or "Baby Raise"
            or "Baby Makeover" or "Naughty Baby" or "Teenager";

    private static void Reach(TestGame game, string moment)
    {
        switch (moment)
        {
            case "run":
                game.Host.Input.SetPointer(true, new Vector2(540f, 1300f));
                game.Step();
                game.Host.Input.SetPointer(true, new Vector2(600f, 1300f));
                game.Run(3f);
                game.Host.Input.SetPointer(false, new Vector2(600f, 1300f));
                game.Step();
                break;
            case "mrec":
                game.Run(11f);
                game.Click("MrecShow");
                game.Run(1f);
                break;
            case "settings":
                game.Click(HudBuilder.SettingsButtonName);
                game.Step();
                break;
            case "LevelComplete" or "LevelFailed":
                Inactive(moment).SetActive(true);
                game.Step();
                break;
            default:
                break;
        }
    }

    private static GameObject Inactive(string name)
    {
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.Name == name)
            {
                return root;
            }
        }

        throw new Xunit.Sdk.XunitException($"No \"{name}\" in the scene.");
    }

    // Half a pixel of slack for the rounding of scaled edges.
    private static RectF Grown(RectF r) => new(r.X - 0.5f, r.Y - 0.5f, r.Width + 1f, r.Height + 1f);
}
