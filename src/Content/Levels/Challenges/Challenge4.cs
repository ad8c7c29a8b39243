/*
 * Builds a circuit inside a pipe and fills it with parts made of mines and laser screens. Build
 * marks the level as a pipe and lays the track before ClonedParts takes it, then registers the
 * pattern methods under number pairs. Patterns vary through Either, which chooses between two
 * written versions, and EitherSide, which mirrors one. Mines pass through a shared helper that
 * turns degrees into a distance round the wall, while screens are given degrees directly.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// The fourth challenge: go the distance through the aqueduct by night, round mines and laser screens.
/// </summary>
public static class Challenge4
{
    public static Node Build()
    {
        var level = new Level(nameof(Challenge4), Pipe.Twilight.SeenTo(330)) { InPipe = true };
        Track track = level.Track(t => t.Pipe(Pipe.Radius).Circuit(2800, hills: -16, bends: 7));

        var parts = ClonedParts.ForChallenge(track);
        parts.Add(0, 1, Scattered);
        parts.Add(0, 2, Drain);
        parts.Add(0, 2, Blades);
        parts.Add(0, 3, Necklace);
        parts.Add(0, 3, Tripod);
        parts.Add(1, 5, Propeller);
        parts.Add(1, 5, Helix);
        parts.Add(2, 5, Moon);
        parts.Add(3, 5, Crosses);
        parts.Add(3, 5, Sleeve);
        parts.Add(4, 5, Bowtie);
        parts.Add(5, 5, Windmill);
        return level.Build();
    }

    /// <summary>
    /// Obstacle takes a distance round the wall, so 90 degrees becomes a quarter of Pipe.Girth, and
    /// a negative angle goes the other way round.
    /// </summary>
    private static void Mines(Part p, float at, params float[] degrees) =>
        p.Obstacle(at, Array.ConvertAll(degrees, angle => Pipe.Girth * angle / 360f));

    private static void Scattered(Part p) => p.EitherSide(side =>
    {
        Mines(p, at: 25, 0, 130 * side);
        Mines(p, at: 60, -45 * side, 70 * side, 180);
    });

    private static void Drain(Part p)
    {
        Mines(p, at: 50, -22, 0, 22);
        // Half the girth is 180 degrees, straight across from the middle mine at 0.
        p.Boost(at: 50, Pipe.Girth / 2f, width: 3);
    }

    private static void Blades(Part p) => p.EitherSide(side =>
    {
        // With side at -1 the angles 0, -120 and -240 are the same three directions, met in the
        // opposite order.
        p.Screen(at: 30, LaserScreen.Blade, 0);
        p.Screen(at: 48, LaserScreen.Blade, 120 * side);
        p.Screen(at: 66, LaserScreen.Blade, 240 * side);
    });

    /// <summary>
    /// The second ring is turned by 30, half the 60 between mines, so its mines fall in the first
    /// ring's gaps.
    /// </summary>
    private static void Necklace(Part p) => p.Either(
        () => Mines(p, at: 50, 0, 60, 120, 180, 240, 300),
        () => Mines(p, at: 50, 30, 90, 150, 210, 270, 330));

    private static void Tripod(Part p) =>
        p.Either(() => p.Screen(at: 50, LaserScreen.Tripod), () => p.Screen(at: 50, LaserScreen.Tripod, 60));

    private static void Propeller(Part p) => p.EitherSide(side => p.Screen(at: 50, LaserScreen.Bar, 0, 50 * side));

    private static void Helix(Part p) => p.EitherSide(side =>
    {
        // Opposite pairs step 8 along and 18 degrees round: i = 3 gives 48, with mines at 54 and
        // 234.
        for (int i = 0; i < 7; i++)
            Mines(p, at: 24 + 8 * i, 18 * i * side, 180 + 18 * i * side);
    });

    /// <summary>
    /// The two choices combine into four angles: 45, -45, 135 and -135.
    /// </summary>
    private static void Moon(Part p) => p.Either(
        () => p.EitherSide(side => p.Screen(at: 60, LaserScreen.HalfMoon, 45 * side)),
        () => p.EitherSide(side => p.Screen(at: 60, LaserScreen.HalfMoon, 135 * side)));

    private static void Crosses(Part p)
    {
        p.Screen(at: 30, LaserScreen.Cross);
        p.Screen(at: 68, LaserScreen.Cross, 45);
    }

    private static void Sleeve(Part p) => p.EitherSide(side => p.Screen(at: 56, LaserScreen.Sleeve, 75 * side));

    private static void Bowtie(Part p) =>
        p.Either(() => p.Screen(at: 55, LaserScreen.Bowtie), () => p.Screen(at: 55, LaserScreen.Bowtie, 90));

    private static void Windmill(Part p) => p.EitherSide(side => p.Screen(at: 55, LaserScreen.Tripod, 0, 40 * side));
}
