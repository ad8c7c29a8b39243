namespace Vontarelka.Workshop;

/// <summary>A visit to one scene, started by itself: a level is ridden, anything else is watched.</summary>
internal sealed class Tour
{
    private readonly HeadlessGame game;

    public Tour(HeadlessGame game, string scene)
    {
        this.game = game;
        game.Load(scene);
    }

    public bool IsOver => GameController.Is(GameState.End);

    /// <summary>Works the keys for the coming frame.</summary>
    public void Steer() => game.World.Input.SetKey(Key.Left, !GameController.Running && game.World.Time.FrameCount % 8 == 0);
}
