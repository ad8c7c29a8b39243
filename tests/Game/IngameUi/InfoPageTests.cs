/*
 * Checks information pages: how they are typed out, held and closed, that a hint or volume shows
 * its page only once, and how times are formatted. Pages come from an InfoBox, called directly or
 * entered as a trigger volume, and are watched through the shared PopUpController.
 */
namespace Vontarelka.Tests;

public sealed class InfoPageTests : RehearsalTests
{
    private PopUpController PopUp => Game.Find<PopUpController>();

    [Fact]
    public void APageIsTypedInCapitalsHeldAndClosedAndHidesThePauseButtonMeanwhile()
    {
        Stage.Enter("Rivez20");
        // In a verbatim string the \n is a backslash and a letter, which the page must turn into a
        // real line break. The ß must become SS in capitals.
        InfoBox page = Game.Add(new Node("Page"))
            .Add(new InfoBox { popupDebugText = @"Große Welle\nvoraus, gut festhalten" });

        Assert.True(page.ShowInfo());
        Game.Run(1.5f);
        Assert.False(Ui.buttonController.PauseButton.Active);
        Assert.StartsWith("GROSSE", PopUp.popUpText.item.Value);
        Assert.False(PopUp.popUpText.WritingCompleted);

        Game.RunUntil(() => OnScreen.Contains("GROSSE WELLE\nVORAUS, GUT FESTHALTEN"), timeout: 1f);
        Assert.Equal(4.5f, Game.RunUntil(() => !PopUp.IsOpen), 0.15f);
        Assert.True(Ui.buttonController.PauseButton.Active);
    }

    [Fact]
    public void TheHintAfterADeathComesOnceInAPlayersLife()
    {
        Ride("Rivez20");
        Stage.Crash();
        Assert.Equal(0.55f, Game.RunUntil(() => PopUp.IsOpen), 0.1f);

        // A killed process gets no orderly exit, so the hint must have been recorded as seen
        // before this point.
        Game.Relaunch(Main.MainScene, killed: true);
        Game.Run(0.2f);
        Ride("Rivez20");
        Stage.Crash();
        Game.Run(1.5f);
        Assert.False(PopUp.IsOpen);
    }

    [Fact]
    public void AVolumeShowsItsPageOnTheFirstPassOnly()
    {
        Ride("Rivez20");
        Game.Add(new Node("Page") { LocalPosition = Game.Find<RivezController>().Node.Position + 20 * Vector3.Right })
            .With(new BoxCollider { Size = new Vector3(4, 20, 40), IsTrigger = true })
            .With(new InfoBox { popupDebugText = "Hello" });
        Game.RunUntil(() => PopUp.IsOpen, timeout: 2f);
        // Clearing the page and restarting means that one open at the end could only come from the
        // second pass.
        Game.Find<Main>().ClearPopUps();

        Game.Press(Key.R);
        Stage.SetOff();
        Game.Run(3f);

        Assert.False(PopUp.IsOpen);
    }

    /// <summary>
    /// Minutes do not roll over into hours, so 3600.0625 seconds reads as 60 minutes, and its
    /// fraction as 06 hundredths.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "1:15:50")]
    [InlineData(9.25f, "0:09:25")]
    [InlineData(3600.0625f, "60:00:06")]
    public void TimesReadAsMinutesSecondsAndHundredths(float seconds, string expected) =>
        Assert.Equal(expected, Utils.FormatTime(seconds));
}
