namespace Lifepath.Engine.UI;

/// <summary>One UI element reached by a draw-order walk: its canvas, its placement and its rectangle in reference space this frame.</summary>
public readonly record struct UIDrawItem(Canvas Canvas, UIRect Element, RectF Rect);
