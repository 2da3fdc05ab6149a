namespace Lifepath.Game.Support.Autoplay;

/// <summary>
/// The chance, 0..1, that a player watches a rewarded advertisement when one is offered: for an
/// upgrade card before a run, for the reward multiplier on a complete screen, for a rewarded
/// pickup on the track, and for the shop's rewarded cash.
/// </summary>
public readonly record struct AdWillingness(double Cards, double Multiplier, double Pickups, double Shop);
