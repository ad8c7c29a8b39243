namespace Vontarelka.Workshop;

/// <param name="Finished">
/// The pilot's own reading: it crossed the finish line, passed the challenge, or outlasted an endless track.
/// </param>
/// <param name="Deaths">As the game counted them in the run.</param>
/// <param name="Distance">All that it rode, stretches ridden again after a death included.</param>
/// <param name="Seconds">Real time spent riding.</param>
/// <param name="Passed">
/// The game's verdict, from what it saved: the level's pass mark met (its share of the batteries, or a boss's
/// distance), a challenge's level risen, the tutorial or the credits come to their end.
/// </param>
/// <param name="StoredDistance">The best distance that the game keeps in the level's record.</param>
public sealed record RideResult(
    string Scene,
    bool Finished,
    int Collected,
    int Total,
    int Deaths,
    float Distance,
    float Seconds,
    bool Passed = false,
    float StoredDistance = 0f);
