/*
 * Renders the values of ESoundType to WAV bytes, Bg through Tune and the others through Effects,
 * and writes them to the shipped output.
 */
using Tarnel.ContentBuilder.Building;
using Tarnel.Formats.Foundation.Audio;

namespace Tarnel.ContentBuilder.Sounds;

/// <summary>Synthesises the music and every effect, as WAV files named after their clips.</summary>
public sealed class SoundsStep : BuildStep
{
    /// <summary>
    /// None is left out because Effects has no arm for it and would throw.
    /// </summary>
    public static IEnumerable<ESoundType> All => Enum.GetValues<ESoundType>().Where(sound => sound != ESoundType.None);

    public override string Name => "sounds";

    public static byte[] WavOf(ESoundType sound) => (sound == ESoundType.Bg ? Tune.Play() : Effects.Play(sound)).ToWav();

    public override void Run(StepOutput output)
    {
        foreach (var sound in All)
            output.Shipped.Write($"{SoundNames.Folder}/{SoundNames.Of(sound)}.wav", WavOf(sound));
    }
}
