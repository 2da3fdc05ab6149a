namespace Lifepath.Game.Audio;

/// <summary>One clip of the game with the name it is exported under (a music track's ends in "Music") and its role.</summary>
public readonly record struct GameClip(string Name, SoundRole Role, AudioClip Clip);
