namespace Vontarelka.Content.Kit;

/// <summary>Places pick-ups.</summary>
public static class Rewards
{
    extension(Track track)
    {
        /// <summary>One of <see cref="Pickups"/>, hovering over the road or over something so much higher.</summary>
        public Node Pickup(Node pickup, float at, float across = 0f, float up = 0f) =>
            track.Place(pickup, at, across, up + Pickups.Height);

        /// <summary>A row of batteries that draws a line to ride.</summary>
        public void Batteries(float from, int count, Line across = default, float spacing = 9f)
        {
            for (int i = 0; i < count; i++)
                track.Pickup(Pickups.Battery(), from + i * spacing, across.At(i / MathF.Max(count - 1f, 1f)));
        }
    }
}
