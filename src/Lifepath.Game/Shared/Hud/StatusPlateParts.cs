namespace Lifepath.Game.Shared.Hud;

/// <summary>What a stage wires of its status plate: the canvas it hides at the end of the run, the plate, its title and the bar's fill.</summary>
public sealed record StatusPlateParts(GameObject Root, Image Plate, Text Label, Image Fill);
