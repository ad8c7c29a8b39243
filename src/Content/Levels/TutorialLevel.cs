namespace Vontarelka.Content.Levels;

/// <summary>
/// The six rules, one stretch each. A stretch ends in an unseen gate that puts the rider back until its rule is kept.
/// Nothing here kills, and there are just four batteries, so no count can be overshot.
/// </summary>
public static class TutorialLevel
{
    private const float Speed = 22;
    private const int StepsOfSteering = 12;

    public static Node Build()
    {
        var level = new Level(SceneLoader.TUTORIAL_SCENE, Dunes.Dawn);
        level.Controller.RivezSpeed = Speed;

        // The road runs straight wherever the rider may be put back, so that the view does not turn.
        Track track = level.Track(t => t
            .Shoulders(0).Sides(Dunes.Banks).Straight(60).Swerve(12, 140).Straight(160)
            .Sides(Dunes.Vista, Dunes.Slope).Swerve(-26, 280, rise: -8).Straight(530)
            .Sides(Dunes.Banks).Swerve(10, 130).Straight(190));

        track.Ramp(at: 470, across: -4, width: 8);
        track.Ramp(at: 535, across: 3, width: 8);
        track.Batteries(from: 725, count: 1, -4);
        track.Batteries(from: 860, count: 3, Line.Sweep(2, 5), spacing: 14);
        track.Rail(from: 1030, to: 1105, 0f);
        track.Pickup(Pickups.Casette(), at: 1350);

        level.Root.AddChild(CoachBox.Build(
        [
            new() { TutorialText = "Tutorial.Steer" },
            new()
            {
                TutorialText = "Tutorial.Steer",
                SuccessLimit = StepsOfSteering,
                FailedTrigger = PutBack(track, 350, 210),
            },
            new() { TutorialText = "Tutorial.Ramps" },
            new() { TutorialText = "Tutorial.Battery", FailedTrigger = PutBack(track, 775, 660) },

            // Back to before the first battery too: a restart lays that one out again.
            new() { TutorialText = "Tutorial.Batteries", FailedTrigger = PutBack(track, 930, 670) },
            new() { TutorialText = "Tutorial.Rail", FailedTrigger = PutBack(track, 1165, 950) },
        ]));

        Decorate(track);
        return level.Build();
    }

    private static MoveTrigger PutBack(Track track, float at, float to) =>
        track.Teleport(at, track, to).With(new AudioSource { Clip = Sfx.Denied }).Require<MoveTrigger>();

    private static void Decorate(Track track)
    {
        track.Scatter(from: -60, to: 150, new(DuneProps.House, 30f, (10f, 20f)) { Arrangement = Arrangement.Lined });
        track.Scatter(from: -60, to: 190, new(Plants.Palm, 20f, (3f, 22f)) { Clump = 2 });
        track.Landmark(DuneProps.Balloon(track.Level.Dice), at: 420, across: -50, up: 30);
        track.Landmark(DuneProps.Dish, at: 800, across: 55, turn: 30);
        for (int i = 0; i < 4; i++)
            track.Landmark(DuneProps.Turbine(track.Level.Dice), at: 940 + 70 * i, across: -45 - 25 * (i % 2));
        track.Landmark(Dunes.Rocks.Arch, at: 1352);
    }
}
