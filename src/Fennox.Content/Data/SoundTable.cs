/*
 * Builds the database that maps each sound id to a clip and a way of playing it. Three helpers
 * cover the ways: Plain sets only the key and clip, Placed makes the sound spatial, and Climbing
 * raises the pitch over quick repeats. The table has one entry for each constant in SoundIds.
 */
using Fennox.Content.Art;
using Fennox.Engine.Audio;
using Fennox.Framework;

namespace Fennox.Content.Data;

/// <summary>Which clip each sound id plays, and how.</summary>
public static class SoundTable
{
    /// <summary>
    /// Sounds that come in bursts, such as coins, picks and drops, use Climbing. Its step is 0.04
    /// with a cap of 1.8, so a run that starts at a pitch of 1 would reach the cap after 20 steps;
    /// the reset time is 0.5. Receive borrows the coin clip through Plain and so stays level.
    /// </summary>
    public static AudioClipDatabase Build(SoundLibrary sounds) =>
        new()
        {
            _entries =
            [
                Plain(SoundIds.Click, sounds.Click),
                Plain(SoundIds.Pop, sounds.Pop),
                Plain(SoundIds.Refuse, sounds.Refuse),
                Plain(SoundIds.WhooshIn, sounds.WhooshIn),
                Plain(SoundIds.WhooshOut, sounds.WhooshOut),
                Climbing(SoundIds.Coin, sounds.Coin),
                Plain(SoundIds.Receive, sounds.Coin),
                Plain(SoundIds.Purchase, sounds.Purchase),
                Plain(SoundIds.Claim, sounds.Claim),
                Plain(SoundIds.Star, sounds.Star),
                Plain(SoundIds.Notice, sounds.Notice),
                Plain(SoundIds.Speech, sounds.Speech),
                Plain(SoundIds.Unlock, sounds.Unlock),
                Plain(SoundIds.Fanfare, sounds.Fanfare),
                Climbing(SoundIds.Pick, sounds.Pick),
                Climbing(SoundIds.Drop, sounds.Drop),
                Climbing(SoundIds.Suck, sounds.Suck),
                Plain(SoundIds.Chop, sounds.Chop),
                Plain(SoundIds.Fell, sounds.Fell),
                Plain(SoundIds.Crumble, sounds.Crumble),
                Plain(SoundIds.Thud, sounds.Thud),
                Placed(SoundIds.Horn, sounds.Horn),
            ],
        };

    /// <summary>
    /// Leaves the pitch and spatial fields at their defaults.
    /// </summary>
    private static AudioClipData Plain(string id, Sound clip) => new() { Key = id, Clip = clip };

    /// <summary>
    /// For a sound that belongs to a spot in the world, as the horn does; the other helpers leave
    /// IsSpatial unset.
    /// </summary>
    private static AudioClipData Placed(string id, Sound clip) =>
        new()
        {
            Key = id,
            Clip = clip,
            IsSpatial = true,
        };

    /// <summary>Rises a little with each play of a quick run, so that filling a stack sounds like a scale.</summary>
    private static AudioClipData Climbing(string id, Sound clip) =>
        new()
        {
            Key = id,
            Clip = clip,
            ModifyPitchOnPlay = true,
            PitchStep = 0.04f,
            PitchResetTime = 0.5f,
            MaxPitchValue = 1.8f,
        };
}
