/*
 * Opens the loading scene, flattens its object tree into named rectangles and tests those against
 * each other. Collect gathers the rectangles, Rect looks one up by name, and Inside and Overlap do
 * the geometry. Everything is measured in the reference resolution, and hidden objects are
 * included because nothing filters on active state.
 */
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Loading;

/// <summary>What a player sees of the "Loading" scene: everything on screen, the panel's controls inside the panel and apart.</summary>
public sealed class LoadingSceneLayoutTests
{
    private static readonly RectF Screen = new(0f, 0f, UIRect.ReferenceWidth, UIRect.ReferenceHeight);

    [Fact]
    public void Every_element_lies_on_the_screen_and_the_panels_controls_do_not_overlap()
    {
        using var game = new TestGame();
        game.Start();

        var rects = new List<(string Name, RectF Rect)>();
        foreach (var root in game.Host.Scenes.ActiveScene.Roots)
        {
            Collect(root, rects);
        }

        // Guards the loop below, which would pass without checking anything if the list were
        // empty.
        Assert.Contains(rects, r => r.Name == "Fill");
        foreach (var (name, rect) in rects)
        {
            Assert.True(Inside(rect, Screen), $"\"{name}\" at {rect} is off the screen");
        }

        var panel = Rect(rects, "Panel");
        string[] controls = ["Heading", "Body", "AcceptButton", "PrivacyPolicyButton"];
        foreach (var name in controls)
        {
            Assert.True(Inside(Rect(rects, name), panel), $"\"{name}\" sticks out of the panel");
        }

        // Starting j after i compares each pair once and no control with itself: four controls
        // give six pairs.
        for (var i = 0; i < controls.Length; i++)
        {
            for (var j = i + 1; j < controls.Length; j++)
            {
                Assert.False(Overlap(Rect(rects, controls[i]), Rect(rects, controls[j])), $"\"{controls[i]}\" overlaps \"{controls[j]}\"");
            }
        }

        // The invisible debug toggles of a first launch must not swallow the panel's taps.
        foreach (var toggle in (string[])["Remove Ads", "Use Logs"])
        {
            foreach (var button in (string[])["AcceptButton", "PrivacyPolicyButton"])
            {
                Assert.False(Overlap(Rect(rects, toggle), Rect(rects, button)), $"the hidden \"{toggle}\" toggle covers \"{button}\"");
            }
        }

        Assert.False(Overlap(Rect(rects, "Title"), Rect(rects, "LoadingBar")), "the title covers the bar");
        Assert.False(Overlap(Rect(rects, "LoadingBar"), Rect(rects, "Percentage")), "the percentage covers the bar");
    }

    /// <summary>
    /// Walks depth first. An object without a UIRect adds no entry, but its children are still
    /// visited.
    /// </summary>
    private static void Collect(GameObject gameObject, List<(string, RectF)> rects)
    {
        var rect = gameObject.GetComponent<UIRect>();
        if (rect is not null)
        {
            rects.Add((gameObject.Name, rect.Rect));
        }

        foreach (var child in gameObject.Transform.Children)
        {
            Collect(child.GameObject, rects);
        }
    }

    /// <summary>
    /// Requires exactly one match, so a renamed or duplicated element fails here and not as a
    /// misleading geometry result.
    /// </summary>
    private static RectF Rect(List<(string Name, RectF Rect)> rects, string name)
    {
        var found = rects.FindAll(r => r.Name == name);
        Assert.Single(found);
        return found[0].Rect;
    }

    /// <summary>
    /// Edges may coincide: an element as large as the screen still counts as inside.
    /// </summary>
    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    /// <summary>
    /// Strict comparisons let neighbours touch: a box ending at 100 does not overlap one starting
    /// at 100.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
