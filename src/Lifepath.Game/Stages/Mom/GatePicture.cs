namespace Lifepath.Game.Stages.Mom;

/// <summary>The picture on a Mom gate: a card with a caption that says at a glance what the choice is.</summary>
public sealed record GatePicture(string Caption, Color Card, Color Ink);
