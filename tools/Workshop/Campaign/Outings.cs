namespace Vontarelka.Workshop;

/// <summary>The way from the map into a level, through it, and back.</summary>
internal sealed class Outings(HeadlessGame game, long seed, Action<object> report)
{
    /// <summary>How long a rider who has let go may take to crash.</summary>
    private const float LongestCoast = 240;

    private readonly MenuHand hand = new(game);
    private readonly MapKeys keys = new(game);

    public static IngameMenuState? Screen => UIController.Instance?.menuState;

    public void Start(SceneDetails level)
    {
        if (!keys.GoTo(level))
            throw new InvalidOperationException($"{level.SceneName} is locked.");

        game.Press(Key.Enter);
        WaitForStartLine();
    }

    public void WaitForStartLine() =>
        game.RunUntil(() => SceneLoader.Instance is { IsLoading: false } && Main.Instance is { InMenu: false });

    /// <summary>It keeps out of the searchlights, for which there is an achievement.</summary>
    public Pilot Expert() => new(game.World, PilotKind.Expert, seed)
    {
        Shuns = SceneLoader.Level is { AwardsAvoidTheLight: true } ? thing => thing is ObjectTrigger : null,
    };

    public void Ride(string step)
    {
        RideResult ride = new Ride(game, Expert()).Finish();
        report(new { Step = step, ride.Scene, ride.Finished, ride.Collected, ride.Total, ride.Deaths, ride.Distance });
    }

    /// <summary>Waits for the run's last screen, and leaves by it.</summary>
    public void ComeBack()
    {
        game.RunUntil(() => Screen is IngameMenuState.End or IngameMenuState.GameOver, LongestCoast);
        Leave();
    }

    public void GiveUp()
    {
        game.RunUntil(() => GameController.Running || GameController.Is(GameState.Start));
        game.Press(Key.Escape);
        Leave();
    }

    public void Choose(string button)
    {
        game.RunUntil(() => hand.Clickable().Exists(shown => MenuHand.IsNamed(shown.Node, button)));
        game.Run(1);
        hand.Click(button);
    }

    public void WaitForMenu()
    {
        game.RunUntil(() => MainController.Instance is { IsRunning: true });
        game.Run(3);
    }

    public void OpenMap()
    {
        if (hand.Menu.currentMenu == MenuType.Map)
            return;

        hand.Click("Play");
        game.Run(2);
    }

    private void Leave()
    {
        Choose("IngameUI.Leave");
        WaitForMenu();
    }
}
