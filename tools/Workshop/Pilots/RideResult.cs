namespace Vontarelka.Workshop;

/// <param name="Finished">It crossed the finish line, passed the challenge, or outlasted an endless track.</param>
/// <param name="Distance">All that it rode, stretches ridden again after a death included.</param>
/// <param name="Seconds">Real time spent riding.</param>
public sealed record RideResult(
    string Scene, bool Finished, int Collected, int Total, int Deaths, float Distance, float Seconds);
