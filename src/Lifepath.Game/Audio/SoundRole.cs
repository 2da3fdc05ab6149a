namespace Lifepath.Game.Audio;

/// <summary>What a clip is for, which sets how loud it is heard: cues a little above the music, the rarer and bigger the event the louder.</summary>
public enum SoundRole
{
    /// <summary>Pickups and small interface sounds, heard many times a run.</summary>
    Pickup,

    /// <summary>Gates and swells: a choice made.</summary>
    Gate,

    /// <summary>Impacts: something went wrong.</summary>
    Hit,

    /// <summary>Fanfares at the end of a level, purchases, the crowd.</summary>
    Jingle,

    /// <summary>The stage's music.</summary>
    Music,
}
