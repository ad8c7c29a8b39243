/*
 * Checks frame pacing and the choice of edge smoothing without real waiting. The pacer runs on a
 * fake clock that moves only when the test or the pacer's own sleep callback advances it, and the
 * smoothing budget is simply fed made-up frame times.
 */
using Microsoft.Extensions.Time.Testing;
using Vontarelka.Desktop;
using Vontarelka.Desktop.Drawing;

namespace Vontarelka.Tests;

public sealed class PacingTests
{
    [Fact]
    public void FramesAreEvenDespiteWobbleAndAStallIsNotRushedAfter()
    {
        var clock = new FakeTimeProvider();
        var dice = new Dice(1);
        // Each sleep lasts up to 4 ms longer than asked.
        var pacer = new FramePacer(clock, asked => clock.Advance(asked + Milliseconds(dice.Range(0f, 4f))));
        long start = clock.GetTimestamp();
        for (int frame = 0; frame < 300; frame++)
        {
            // Every tenth frame costs 40 ms, more than the 33.3 ms it has.
            clock.Advance(Milliseconds(frame % 10 == 5 ? 40f : dice.Range(2f, 20f)));
            Assert.Equal(1f / 30f, pacer.WaitForFrame(30), 1e-6f);
        }

        // 300 frames at 30 a second: oversleeping and slow frames must not add up.
        Assert.Equal(10.0, clock.GetElapsedTime(start).TotalSeconds, 0.005);

        clock.Advance(Milliseconds(500f));
        Assert.Equal(0.5f, pacer.WaitForFrame(30), 0.005f);
        start = clock.GetTimestamp();
        pacer.WaitForFrame(30);
        // After the stall the next frame still gets its full 33.3 ms, plus oversleep.
        Assert.InRange(clock.GetElapsedTime(start).TotalMilliseconds, 33, 38);
    }

    /// <summary>
    /// In the last row smoothing costs 30 ms and doing without it 16, so it may be tried again, but
    /// 3000 frames allow 13 changes at most.
    /// </summary>
    [Theory]
    [InlineData(22f, 16f, true, 0)]
    [InlineData(36f, 25f, false, 1)]
    [InlineData(30f, 16f, false, 13)]
    public void SmoothEdgesAreKeptOnlyWhileTheyAreAffordable(
        float smoothCost, float plainCost, bool ends, int mostChanges)
    {
        var budget = new SmoothingBudget();
        int changes = 0;
        for (int frame = 0; frame < 3000; frame++)
        {
            bool smooth = budget.CanSmooth;
            budget.Record(Milliseconds(frame % 20 == 0 ? 200f : smooth ? smoothCost : plainCost));
            changes += smooth == budget.CanSmooth ? 0 : 1;
        }

        Assert.Equal(ends, budget.CanSmooth);
        Assert.InRange(changes, 0, mostChanges);
    }

    private static TimeSpan Milliseconds(float count) => TimeSpan.FromMilliseconds(count);
}
