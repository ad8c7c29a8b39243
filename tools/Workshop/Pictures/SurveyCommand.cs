/*
 * Moves the rider from place to place on each track of a level and pictures each stop, with no
 * pilot at work. Run loads the level, lets the intro pass, and takes the walker's spline as the
 * start from which TracksFrom finds the others. For each track it works out a list of distances,
 * sets the walker down at each, and lets the game run briefly before the picture.
 */
using System.CommandLine;
using Vontarelka.Desktop;
using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>
/// Stands the rider at even distances along a level and takes a picture at each: for scenery not yet ridable.
/// </summary>
internal sealed class SurveyCommand : Command
{
    /// <summary>Long enough for the opening curtain and the fly-in.</summary>
    private const float IntroTime = 6f;

    private readonly Argument<string> scene = new("SCENE") { Description = "A level." };
    private readonly Option<string> folder = SharedOptions.PictureFolder();
    private readonly Option<Screen> size = LaunchOptions.SizeOption();
    private readonly Option<float> every =
        new("--every") { Description = "The distance between pictures.", DefaultValueFactory = _ => 160f };
    /// <summary>
    /// When at least one distance is given here, the interval above is ignored.
    /// </summary>
    private readonly Option<float[]> at =
        new("--at") { Description = "These distances instead.", AllowMultipleArgumentsPerToken = true };

    public SurveyCommand()
        : base("survey", "Write PNG pictures from places along every track of a level, without riding it.")
    {
        Add(scene);
        foreach (Option option in (Option[])[folder, size, every, at])
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Yields the start first and then whatever its connections lead to, at any depth. Distinct
    /// drops a track that two branches both reach. The search ends only where connections run out,
    /// so they must not lead back to a track already passed.
    /// </summary>
    private static IEnumerable<Spline> TracksFrom(Spline start) =>
        start.Connections.SelectMany(way => TracksFrom(way.Next)).Prepend(start).Distinct();

    private int Run(ParseResult given)
    {
        using var window = new GameWindow(given.GetValue(size), waitsForMonitor: false);
        string output = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        using var shoot = new Shoot(window, given.GetRequiredValue(scene), output);
        shoot.Game.Load(shoot.Scene);
        // The intro has to be over before the walker is moved.
        shoot.Game.Run(IntroTime);

        SplineWalker walker = shoot.Game.Find<SplineWalker>();
        foreach (Spline track in TracksFrom(walker.Spline))
        {
            // A missing or empty list falls through to even spacing, which is given an end 50
            // units before that of the track.
            float[] places = given.GetValue(at) is { Length: > 0 } chosen
                ? chosen
                : Track.Rows(0f, track.Length - 50f, given.GetValue(every));
            // The same distances serve each track, so those past its end are left out: 100 and 500
            // on a track of length 300 leave just 100.
            foreach (float distance in places.Where(distance => distance < track.Length))
            {
                // The track is set before the position, because the position belongs to it. TFAt
                // turns the distance into the parameter that PositionAt takes.
                walker.Spline = track;
                walker.SetPositionOnSpline(track.PositionAt(track.TFAt(distance)));
                shoot.TakeAfter(2f, $"{track.Node.Name}{distance:0}");
            }
        }

        return ExitCode.Success;
    }
}
