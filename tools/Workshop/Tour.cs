/*
 * Loads a scene and steps it frame by frame, with an expert pilot if it is a ride and without
 * input otherwise.
 */
namespace Vontarelka.Workshop;

/// <summary>A visit to one scene: a level is ridden by the expert, and anything else is watched.</summary>
internal sealed class Tour
{
    private readonly HeadlessGame game;
    private readonly Ride? ride;
    private readonly float start;

    public Tour(HeadlessGame game, string scene)
    {
        this.game = game;
        if (scene == SceneLoader.TUTORIAL_SCENE || RideCommand.Levels().Exists(level => level.SceneName == scene))
            Ride.Enter(game, scene);
        else
            game.Load(scene);

        // The credits stay unridden even when a game controller is present.
        if (GameController.Instance is not null && scene != SceneLoader.CREDITS_SCENE)
            ride = new Ride(game, new Pilot(game.World, PilotKind.Expert));
        // Read after loading, which therefore does not count towards the seconds.
        start = game.World.Time.RealNow;
    }

    public float Seconds => game.World.Time.RealNow - start;
    public bool IsRide => ride is not null;
    /// <summary>
    /// Stays false for a watched scene, so its caller needs another reason to stop.
    /// </summary>
    public bool IsOver => ride is { IsOver: true };

    public void Step(Action? draw = null)
    {
        if (ride is null)
            game.Step(draw);
        else
            ride.Step(draw);
    }
}
