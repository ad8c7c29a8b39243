/*
 * Builds a level with a stretch of shortened view and times how the camera's far clip changes
 * along it. For both directions the first wait finds the moment when the change begins, so that
 * the second measures only the change itself, about two seconds.
 */
namespace Vontarelka.Tests;

public sealed class FarClipTests : RehearsalTests
{
    [Fact]
    public void ATunnelClosesTheViewInOverTwoSecondsAndOpensItAgainAfter()
    {
        Game.Content.AddScene("Rivez24", () =>
        {
            var level = new Level("Rivez24", Dunes.Day);
            level.Track(t => t.Straight(1500)).CloseIn(from: 150, to: 400, farClip: 170);
            return level.Build();
        });
        Ride("Rivez24");
        Camera camera = Game.Find<CameraFollowAnimation>().mainCam;
        float open = camera.FarClip;

        Game.RunUntil(() => camera.FarClip < open, timeout: 10f);
        Assert.Equal(2f, Game.RunUntil(() => camera.FarClip == 170f, timeout: 3f), 0.1f);
        Game.RunUntil(() => camera.FarClip > 170f, timeout: 10f);
        Assert.Equal(2f, Game.RunUntil(() => camera.FarClip == open, timeout: 3f), 0.1f);
    }
}
