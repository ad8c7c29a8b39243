namespace Vontarelka.Content.Kit;

/// <summary>The flight of a board that leaves a ramp or a rail at the level's speed.</summary>
public sealed record Flight(Track Track, float At, float Across, float Height, float Lift)
{
    private const float Gravity = JumpArc.JumpSpeed;

    public float Seconds => (Lift + MathF.Sqrt(Lift * Lift + 2f * Gravity * Height)) / Gravity;

    /// <summary>Where along the track it comes down on level ground.</summary>
    public float Landing => At + Seconds * Track.Level.Controller.RivezSpeed;

    /// <summary>
    /// Hangs batteries along the first two thirds of the flight, where the rider's speed matters least.
    /// </summary>
    public Flight BatteriesOnArc(int count)
    {
        for (int i = 0; i < count; i++)
            Hang(Pickups.Battery(), 0.7f * (i + 1f) / (count + 0.5f));
        return this;
    }

    /// <summary>Hangs a pick-up at a share of the flight.</summary>
    public Flight Hang(Node pickup, float share = 0.4f)
    {
        float time = share * Seconds;
        float height = Height + Lift * time - 0.5f * Gravity * time * time;
        Track.Pickup(pickup, Lerp(At, Landing, share), Across, height);
        return this;
    }
}
