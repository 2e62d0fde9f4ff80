/*
 * Checks that sources started under a pause stay silent and that the mixer loops, ends and limits
 * voices, using a constant hum whose level is easy to add up.
 */
using static VelvetDuel.Runtime.Tests.Fixture;

namespace VelvetDuel.Runtime.Tests;

public class AudioTests
{
    [Fact]
    public void A_source_started_under_the_pause_is_never_heard_unless_it_ignores_the_pause()
    {
        using var game = Empty(out var probe);
        game.Engine.Listener.Paused = true;
        // Dropped, not held back: lifting the pause must not start the effect later.
        probe.Owner.Add(new AudioSource(Hum("effect")) { Loop = true }).Play();
        probe.Owner.Add(new AudioSource(Hum("music")) { Loop = true, IgnoreListenerPause = true }).Play();
        game.Engine.Listener.Paused = false;
        game.Step();
        Assert.Equal(["music"], game.Ears.Looping);

        game.Engine.Screens.Load("B");
        game.Step();
        Assert.Empty(game.Ears.Looping);
    }

    [Fact]
    public async Task The_mixer_repeats_loops_ends_other_clips_and_never_clips()
    {
        var (mixer, clip) = (new Mixer(), Hum("hum"));
        await clip.Samples;
        for (var voice = 0; voice < 5; voice++) mixer.Start(new(clip, loop: voice == 0));
        var buffer = new float[300];
        mixer.Mix(buffer);

        // A sample of 8192 / 32768 is 0.25, so five voices add up to 1.25 and must be held to 1;
        // by 250 the 100-sample clips have ended and only the loop sounds.
        Assert.InRange(buffer[50], 0.9f, 1);
        Assert.Equal(0.25f, buffer[250], 0.001f);
    }

    private static AudioClip Hum(string name) => new(name, 1, () => ClipSamples.Of([.. Enumerable.Repeat((short)8192, 100)]));
}
