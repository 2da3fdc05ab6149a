namespace Lifepath.Engine.UI;

/// <summary>What a touch point lands on: the element that caught it and the control that handles it (none when the element only blocks).</summary>
internal readonly record struct UIHit(UIRect? Element, IPointerTarget? Control);
