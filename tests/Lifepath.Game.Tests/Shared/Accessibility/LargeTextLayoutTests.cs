/*
 * Opens each stage through ChoiceMarkTests.StageOpen and measures its texts with
 * EstimatedTextMeasure. The first test walks the canvases, asks TextFit for each text's size and
 * collects all problems before failing once, so one run lists them together. The second works in
 * world space: it gives each gate caption a centre and half extents, then compares pairs and stops
 * at the first overlap. Only the first changes the text size setting; the second puts the factor
 * straight into its arithmetic.
 */
using Lifepath.Game.Shared.Accessibility;
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared.Accessibility;

/// <summary>
/// At the largest text size, in every stage: each UI text (the HUD, the open settings panel, the
/// stage's own panels) stays inside its own box, no two texts on a screen share a spot, and no gate
/// caption runs into another gate's.
/// </summary>
public sealed class LargeTextLayoutTests
{
    /// <summary>
    /// Has to agree with the 150 given to SetTextSize and named in the failure message, because the
    /// sizes below are computed from this factor and not read from the settings.
    /// </summary>
    private const float Largest = 1.5f;

    public static TheoryData<string, int> Stages => ChoiceMarkTests.Stages;

    [Theory]
    [MemberData(nameof(Stages))]
    public void Texts_stay_in_their_boxes_and_apart(string scene, int layout)
    {
        using var game = ChoiceMarkTests.StageOpen(scene, layout, ChoicePalette.Normal);
        AccessibilitySettings.Of(game.Host).SetTextSize(150);

        // With the settings panel open, so its rows are laid out too.
        game.Step(40);
        game.Click(HudBuilder.SettingsButtonName);
        game.Step();
        Assert.True(game.Find("SettingsPanel").ActiveSelf);
        var problems = new List<string>();
        foreach (var canvas in Canvases(game))
        {
            var texts = Texts(canvas);
            foreach (var (text, rect) in texts)
            {
                // The text's own size and 1.5 times it go in as limits, for example 20 and 30. A
                // text that still fails Fits at the returned size is reported as too big even at
                // its own size.
                var size = TextFit.Size(text.Shown, text.Wrap, text.FontSize, text.FontSize * Largest, rect.Width, rect.Height, EstimatedTextMeasure.Instance);
                if (!TextFit.Fits(text.Shown, text.Wrap, size, rect.Width, rect.Height, EstimatedTextMeasure.Instance))
                {
                    problems.Add($"\"{text.Value}\" ({text.GameObject.Name}) does not fit its {rect.Width} x {rect.Height} box even at {text.FontSize}");
                }
            }

            for (var i = 0; i < texts.Count; i++)
            {
                // Starting at i + 1 visits each pair once and never compares a text with itself.
                // Pairs come from one canvas, so texts on different canvases may share a spot.
                for (var j = i + 1; j < texts.Count; j++)
                {
                    if (Overlap(texts[i].Rect, texts[j].Rect))
                    {
                        problems.Add($"\"{texts[i].Text.Value}\" and \"{texts[j].Text.Value}\" overlap on \"{canvas.GameObject.Name}\"");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Gate_captions_do_not_run_into_each_other(string scene, int layout)
    {
        using var game = ChoiceMarkTests.StageOpen(scene, layout, ChoicePalette.Normal);
        var captions = new List<(string Text, Vector3 Centre, Vector2 Half)>();
        foreach (var gate in ChoiceMarkTests.AllObjects(game).Where(o => o.Transform.Find("Picture") is not null && o.GetComponent<BoxCollider>() is not null))
        {
            var label = gate.Transform.Find("Picture")!.Find("Caption")?.GetComponent<TextLabel>();
            if (label is null || label.Text.Length == 0)
            {
                continue;
            }

            // Measured twice: the width at the full 1.5 lets ScaledSize settle the size really
            // used, and the second call measures the caption at that size.
            TextFit.Lines(label.Text, wrap: false, label.Size * Largest, 0f, EstimatedTextMeasure.Instance, out var scaledWidth);
            var size = label.ScaledSize(Largest, scaledWidth);
            var lines = TextFit.Lines(label.Text, wrap: false, size, 0f, EstimatedTextMeasure.Instance, out var widest);
            // Adds a margin of a quarter of the size at each side and an eighth above and below.
            // With size 1 and a widest line of 4, the half width is 2 + 0.25 = 2.25.
            var half = new Vector2((widest / 2f) + (0.25f * size), ((lines * TextFit.LineSpacing * size) + (0.25f * size)) / 2f);
            captions.Add((label.Text, label.Transform.Position, half));
        }

        for (var i = 0; i < captions.Count; i++)
        {
            for (var j = i + 1; j < captions.Count; j++)
            {
                var (a, b) = (captions[i], captions[j]);

                // Gates on the very same spot are alternatives, of which a level shows one.
                var alternatives = Vector3.Distance(a.Centre, b.Centre) < 0.01f;
                // Boxes collide only if they meet on all three axes, so a gap on one is enough.
                // Two half widths of 2.25 are apart once their centres differ by 4.5 in X;
                // touching edges pass.
                var apart = alternatives
                    || MathF.Abs(a.Centre.Z - b.Centre.Z) > 0.5f
                    || MathF.Abs(a.Centre.X - b.Centre.X) >= a.Half.X + b.Half.X
                    || MathF.Abs(a.Centre.Y - b.Centre.Y) >= a.Half.Y + b.Half.Y;
                Assert.True(apart, $"\"{a.Text}\" and \"{b.Text}\" overlap at 150% in {scene}: {a.Centre} {a.Half} {b.Centre} {b.Half}");
            }
        }
    }

    private static List<Canvas> Canvases(TestGame game)
    {
        var canvases = new List<Canvas>();
        UIWalker.CollectCanvases(game.Host, canvases);
        return canvases;
    }

    private static List<(Text Text, RectF Rect)> Texts(Canvas canvas)
    {
        var items = new List<UIDrawItem>();
        UIWalker.CollectElements(canvas, items);
        // The pattern drops elements without a Text as well as disabled ones, which is what makes
        // the later null-forgiving operator valid. Texts showing nothing take up no room and are
        // dropped too.
        return [.. items
            .Select(item => (Text: item.Element.GetComponent<Text>(), item.Rect))
            .Where(t => t.Text is { Enabled: true } && t.Text.Shown.Length > 0)
            .Select(t => (t.Text!, t.Rect))];
    }

    /// <summary>
    /// Strict comparisons let boxes share an edge: spans 0 to 10 and 10 to 20 do not overlap.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
