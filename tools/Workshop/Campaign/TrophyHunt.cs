namespace Vontarelka.Workshop;

/// <summary>The detours for those achievements that good riding does not bring by itself.</summary>
internal sealed class TrophyHunt(HeadlessGame game, Outings outings)
{
    private const string Hearts = "A2";
    private const string WormFood = "A5";
    private const string LifeSavers = "A14";

    private const int MostHearts = 40;
    private const float LongestOrdeal = 3600;

    private readonly MapKeys keys = new(game);

    public void SeekSecretsOf(SceneDetails level)
    {
        if (level.SceneName == nameof(Rivez22))
            FeedTheWorms(level);
        else if (level.SceneName == nameof(Rivez23))
            VisitTheDuck(level);
    }

    /// <summary>
    /// Goes away until a heart has grown, over and over. None grows at ten lives, so some must be lost.
    /// </summary>
    public void GatherHearts()
    {
        MapLifeGenerator generator = game.Find<MapLifeGenerator>();
        for (int visits = 0; visits < MostHearts && !Has(Hearts); visits++)
        {
            game.World.SetBackground(true);
            game.Clock.Advance(TimeSpan.FromMilliseconds(generator.GenerateTimeInMillis + 1));
            game.World.SetBackground(false);
            if (generator.HasHeart)
                keys.TakeHeart(generator);
            else
                LoseLives(keys.Levels[0]);
        }
    }

    private bool Has(string achievement) =>
        game.Find<AchievementController>().GetAchievement(achievement) is { Achieved: true };

    private void FeedTheWorms(SceneDetails level)
    {
        outings.Start(level);
        Blunder(until: () => Has(WormFood) && Has(LifeSavers));
        outings.GiveUp();
    }

    private void LoseLives(SceneDetails level)
    {
        outings.Start(level);
        Blunder(until: () => LifeController.Instance is { } lives && lives.LifeCount <= lives.LifeMax);
        outings.GiveUp();
    }

    /// <summary>Rides straight ahead into whatever comes, spends every life saver, and starts again.</summary>
    private void Blunder(Func<bool> until)
    {
        var pilot = new Pilot(game.World, PilotKind.Idle);
        var ride = new Ride(game, pilot);
        for (float end = game.World.Time.RealNow + LongestOrdeal; !until()
            && game.World.Time.RealNow < end; ride.Step())
        {
            if (Outings.Screen is not (IngameMenuState.GameOver or IngameMenuState.End))
                continue;

            pilot.LetGo();
            bool saved = Outings.Screen == IngameMenuState.GameOver && LifeController.Instance is { LifeSavers: > 0 };
            outings.Choose(saved ? "IngameUI.UseLifeSaver" : "IngameUI.Restart");
        }

        pilot.LetGo();
    }

    // The duck lives down the second junction's left branch, where no battery leads.
    private void VisitTheDuck(SceneDetails level)
    {
        outings.Start(level);
        Pilot pilot = outings.Expert();
        var ride = new Ride(game, pilot);
        SplineWalker walker = game.Find<SplineWalker>();
        while (!ride.IsOver && !(walker.Spline.Node.Name == "TrackLeftOnward" && walker.TF > 0.85f))
            ride.Step();

        pilot.LetGo();
        game.Press(Key.Left, seconds: 16);
        outings.GiveUp();
    }
}
