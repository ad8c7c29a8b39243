/*
 * Renders the game's effects and music tracks to samples and checks their level, balance and ends.
 * Clips are rendered past their own length, so that the join between the end and the next round
 * lies inside the samples, where AssertSeamless can compare it with its surroundings.
 */
namespace Vontarelka.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_unclipped_and_free_of_clicks_at_its_ends() => Assert.All(Sfx.All, clip =>
    {
        Vector2[] frames = clip.Render(times: 2f);
        Assert.InRange(Loudness.Peak(frames), 0.05f, 0.91f);
        Assert.InRange(frames.Average(frame => frame.X), -0.01f, 0.01f);
        // A loop is judged at its join; any other clip has to begin and end close to silence.
        if (clip.Name.EndsWith("Loop", StringComparison.Ordinal))
            AssertSeamless(frames, clip.FrameCount);
        else
            Assert.True(Loudness.Peak([frames[0], frames[clip.FrameCount - 1]]) < 0.002f, clip.Name);
    });

    [Fact]
    public void The_tracks_are_long_equally_loud_in_stereo_and_loop_without_a_click_or_a_gap()
    {
        Assert.Equal(Enum.GetValues<MusicType>().Length, Soundtrack.Tracks.Count);
        Assert.All(Soundtrack.Tracks, track =>
        {
            // The extra hundredth brings the join into the samples: a track of 60 seconds runs on
            // for 0.6 seconds after it.
            Vector2[] frames = track.Render(times: 1.01f);
            Assert.True(track.Length >= 60f);
            Assert.InRange(Loudness.Peak(frames), 0.5f, 0.9f);
            Assert.InRange(Loudness.Mean(frames), -20f, -17.5f);
            // Identical left and right channels would give 0 here.
            Assert.True(frames.Average(frame => MathF.Abs(frame.X - frame.Y)) > 0.02f);
            Assert.True(Loudness.Mean(frames.AsSpan(track.FrameCount - 2000, 4000)) > -30f);
            AssertSeamless(frames, track.FrameCount);
        });
    }

    /// <summary>The wave is no steeper at the seam than it is nearby.</summary>
    private static void AssertSeamless(Vector2[] frames, int seam)
    {
        float StepAt(int i) => Vector2.Distance(frames[i - 1], frames[i]);
        // The seam's own step is left out, or a click there would raise the limit it is measured
        // against.
        float steepestNearby = Enumerable.Range(seam - 400, 800).Where(i => i != seam).Max(StepAt);
        Assert.InRange(StepAt(seam), 0f, 1.1f * steepestNearby + 1e-4f);
    }
}
