/*
 * Takes every sound that SoundLibrary exposes as a property and checks its samples for loudness,
 * clipping and a smooth loop.
 */
using Fennox.Content.Art;
using Fennox.Engine.Audio;

namespace Fennox.Content.Tests.Art;

public class SoundLibraryTests
{
    [Fact]
    public void Every_sound_is_audible_never_clips_and_joins_its_own_start_without_a_click()
    {
        var library = new SoundLibrary();
        var sounds = typeof(SoundLibrary)
            .GetProperties()
            .Select(property => (Sound)property.GetValue(library)!);

        Assert.All(
            sounds,
            sound =>
            {
                var samples = sound.Samples;
                var steepestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

                Assert.All(samples, sample => Assert.True(MathF.Abs(sample) <= 1f));
                Assert.True(samples.Average(MathF.Abs) > 0.004f, $"{sound.Name} is silent");
                // The jump from the last sample back to the first may exceed the steepest step
                // within the sound by a tenth: with a steepest step of 0.2, up to 0.22 passes.
                Assert.True(
                    MathF.Abs(samples[^1] - samples[0]) <= steepestStep * 1.1f,
                    $"{sound.Name} clicks"
                );
            }
        );
    }
}
