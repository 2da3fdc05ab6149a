using System.Numerics;
using Lifepath.Engine.Core;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Engine.UI;

/// <summary>
/// Draws a toggle as a phone's switch: a rounded track, coloured while on and grey while off, a
/// knob at its right or left end and the word ON or OFF on the free side, so the state reads at a
/// glance even without colour. It follows the toggle after every frame's updates, whoever changed it.
/// </summary>
public sealed class SwitchLook : Behaviour
{
    private static readonly Color OffTrack = new(0.62f, 0.6f, 0.64f);

    private Toggle toggle = null!;
    private Image track = null!;
    private UIRect knob = null!;
    private Text word = null!;
    private Color onColor;
    private bool? shown;

    /// <summary>Builds a switch of that size under the parent (a track with its knob and word) and returns its toggle, on.</summary>
    public static Toggle Add(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, Color onColor)
    {
        var track = UILayout.AddImage(name, parent, anchor, offset, size, onColor, size.Y / 2f);
        var knobSize = size.Y - 16f;
        var knob = UILayout.AddImage("Knob", track.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(knobSize, knobSize), Color.White, knobSize / 2f);
        knob.RaycastTarget = false;
        var word = UILayout.AddText("State", track.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size.X - knobSize - 8f, size.Y), "ON", size.Y * 0.4f, Color.White);
        var toggle = track.GameObject.AddComponent<Toggle>();
        var look = track.GameObject.AddComponent<SwitchLook>();
        look.toggle = toggle;
        look.track = track;
        look.knob = knob.GetComponent<UIRect>()!;
        look.word = word;
        look.onColor = onColor;
        look.Follow();
        return toggle;
    }

    /// <inheritdoc />
    protected internal override void LateUpdate() => Follow();

    private void Follow()
    {
        var on = toggle.IsOn;
        if (shown == on)
        {
            return;
        }

        shown = on;
        var trackSize = track.GetComponent<UIRect>()!.Size;
        var travel = (trackSize.X - knob.Size.X) / 2f - 8f;
        knob.Offset = new Vector2(on ? travel : -travel, 0f);
        track.Color = on ? onColor : OffTrack;
        word.Value = on ? "ON" : "OFF";
        word.GetComponent<UIRect>()!.Offset = new Vector2(on ? -knob.Size.X / 2f : knob.Size.X / 2f, 0f);
    }
}
