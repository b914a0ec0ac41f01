/*
 * Composes the short sounds as mono tracks, which SoundsStep asks for by their enum value and
 * turns into WAV bytes. An arm creates a Track of fixed length and chains calls that add to the
 * same samples and return the same track. The order of the last calls matters: InRoom echoes what
 * has been added before it, and PeakingAt measures the loudest sample of the finished mix, so
 * anything added later would escape the echo or upset the peak. These tracks do not loop, so
 * whatever rings past their length is cut off, under the short fade that ToWav applies.
 */
using Tarnel.Formats.Foundation.Audio;
using static Tarnel.ContentBuilder.Sounds.Instrument;

namespace Tarnel.ContentBuilder.Sounds;

/// <summary>
/// The effects, all in the key of the <see cref="Tune"/> so that none jars with it. Good news rises and bad news falls; the
/// oftener a sound is heard, the shorter and softer it is.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// Levels set the balance within one track, since PeakingAt rescales the sum. Phrase times are
    /// beats, but "at" is in seconds, so a change of beat means working out "at" again. In Success
    /// the marimba's last C6 comes after 1+1+1+2+1+2 = 8 beats of 0.12, at 0.96 seconds, which is
    /// where the bell and the bass enter. Length has to allow for the release too: the second note
    /// of TreasureClickError starts at 0.11, is held for 0.11 and releases for 0.25, ending at
    /// 0.47, so the track of 0.45 drops the last 0.02. A value without an arm throws.
    /// </summary>
    public static Track Play(ESoundType sound) => sound switch
    {
        ESoundType.ButtonClick => new Track(0.12)
            .Slide(Bubble, "G4", semitones: 7, length: 0.04)
            .Play(WoodBlock, "G5", level: 0.25)
            .PeakingAt(0.45),

        // A finger has found an item.
        ESoundType.TreasureClick => new Track(0.6)
            .Slide(Bubble, "C5", semitones: 7, length: 0.04, level: 0.6)
            .Play(Marimba, "G5 C6:2", beat: 0.07, at: 0.02)
            .InRoom(0.6, 0.15).PeakingAt(0.7),

        // The item has landed in its slot.
        ESoundType.TreasureCollect => new Track(0.8)
            .Play(Bell, "E6", level: 0.7)
            .Play(Marimba, "E5")
            .InRoom(0.7, 0.15).PeakingAt(0.55),

        ESoundType.TreasureClickError => new Track(0.45)
            .Play(Marimba, "E4 C4", beat: 0.11)
            .PeakingAt(0.55),

        ESoundType.audio_click_error => new Track(0.3)
            .Slide(Horn, "D4", semitones: -5, length: 0.13)
            .Play(WoodBlock, "A3", level: 0.8)
            .PeakingAt(0.42),

        ESoundType.Hint => new Track(1.5)
            .Play(Bell, "A5 C6 D6 E6 G6 A6 r E6+A6", beat: 0.055)
            .Breathe(900, 3200, attack: 0.25, length: 0.7, level: 0.5)
            .InRoom(1.2, 0.25).PeakingAt(0.55),

        ESoundType.Balloon => new Track(0.3)
            .Breathe(1300, 400, attack: 0.003, length: 0.1, level: 1.3)
            .Slide(Bubble, "A4", semitones: -14, length: 0.08, level: 1.4)
            .InRoom(0.3, 0.12).PeakingAt(0.7),

        ESoundType.audio_click_coin => new Track(0.45)
            .Play(Coin, "D6 G6:2", beat: 0.06)
            .PeakingAt(0.42),

        // A handful of coins pours into the purse.
        ESoundType.CoinCollect => new Track(1.1)
            .Play(Coin, "E6 G6:.7 C6:1.2 A6:.8 E6:.7 G6:1.1 D6:.9 A6:1.3 G6:1.5 C7:2", beat: 0.06)
            .InRoom(0.6, 0.15).PeakingAt(0.48),

        ESoundType.audio_get_prop => new Track(1.4)
            .Slide(Bubble, "G4", semitones: 12, length: 0.09)
            .Play(Harp, "D5 G5 B5+D6:2", beat: 0.08, at: 0.07, level: 0.6)
            .InRoom(0.8, 0.18).PeakingAt(0.6),

        // The latch, the lid, and the glitter inside.
        ESoundType.ChestOpen => new Track(2)
            .Play(WoodBlock, "D4 A4", beat: 0.09, level: 1.6)
            .Breathe(250, 1400, attack: 0.2, length: 0.45, at: 0.12, level: 0.8)
            .Play(Harp, "F4 A4 C5 F5 A5", beat: 0.05, at: 0.25, level: 0.5)
            .Play(Bell, "C6+F5:2 F6 A6:2", beat: 0.09, at: 0.5, level: 0.55)
            .InRoom(1.2, 0.2).PeakingAt(0.7),

        // The clouds blow away.
        ESoundType.audio_unlock_area => new Track(2.4)
            .Breathe(300, 1800, attack: 0.6, length: 1.5, level: 1.2)
            .Play(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", beat: 0.06, at: 0.05, level: 0.45)
            .Play(Bell, "C6+G6:4", at: 0.7, level: 0.6)
            .Play(Strings, "C4+G4+E5:8", at: 0.1, level: 0.15)
            .InRoom(1.4, 0.22).PeakingAt(0.65),

        ESoundType.Success => new Track(2.7)
            .Play(Marimba, "G4 C5 E5 G5:2 E5 G5:2 C6:4", beat: 0.12)
            .Play(Horn, "r:3 C4+E4:2 r B3+F4:2 C4+E4+G4:7", beat: 0.12, level: 0.2)
            .Play(Bell, "C6 E6 G6 C7:3", beat: 0.08, at: 0.96, level: 0.35)
            .Play(Bass, "C3:8", at: 0.96, level: 0.4)
            .InRoom(1.3, 0.18).PeakingAt(0.8),

        ESoundType.audio_event_success => new Track(2.9)
            .Play(Horn, "G4:.7 r:.3 G4:.7 r:.3 G4:.7 r:.3 A4+F4:3 B4+G4:3 C5+G4+E4:8", beat: 0.11, level: 0.45)
            .Play(Bass, "r:3 F3:3 G3:3 C3:8", beat: 0.11, level: 0.45)
            .Play(Bell, "E6 G6 E6 G6 C7:3", beat: 0.09, at: 1, level: 0.35)
            .InRoom(1.4, 0.18).PeakingAt(0.75),

        // The last ten seconds of a timed level, the last three with a warning note.
        ESoundType.CountDown => new Track(9.6)
            .Play(WoodBlock, "A5 E5 A5 E5 A5 E5 A5 E5 A5 E5", beat: 1)
            .Play(Marimba, "A5 A5 A5", beat: 1, at: 7, level: 0.5)
            .PeakingAt(0.6),

        ESoundType.CountDownFail => new Track(1.9)
            .Play(Marimba, "E5 D5 C5 A4+A3:3", beat: 0.2)
            .Play(Flute, "C4+E4:3", beat: 0.2, at: 0.6, level: 0.25)
            .InRoom(1.1, 0.18).PeakingAt(0.6),

        // Three, two, one, go.
        ESoundType.AudioCountDown => new Track(4.1)
            .Play(Marimba, "G4+G5 G4+G5 G4+G5", beat: 1, level: 0.6)
            .Play(Bell, "C5+E5+C6:3", at: 3, level: 0.6)
            .InRoom(0.7, 0.15).PeakingAt(0.7),

        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "No effect has been composed for this sound."),
    };
}
