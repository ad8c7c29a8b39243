namespace Vontarelka.Content.Biomes;

/// <summary>A kind of overhead line: its pylon, and the points on it from which wires sag to the next.</summary>
public sealed record PowerLine(Prop Pylon, float Spacing, Color Wire, params Vector3[] Insulators)
{
    /// <summary>Runs it along a stretch of track, around any landmark. The ground must exist.</summary>
    public void Run(Track track, Interval stretch, float across)
    {
        Spot[] pylons =
        [
            .. Track.Rows(stretch.Min, stretch.Max, Spacing).Select(at => track.Grounded(at, across))
                .Where(pylon => track.Level.IsClear(pylon.Position)),
        ];
        foreach (Spot pylon in pylons)
            track.Level.Scenery.Add(Pylon.Mesh, pylon);
        foreach ((Spot from, Spot to) in pylons.Zip(pylons.Skip(1)))
            if (Vector3.Distance(from.Position, to.Position) < 1.5f * Spacing)
                foreach (Vector3 insulator in Insulators)
                    Hang(track.Level.Scenery, from.Moved(insulator).Position, to.Moved(insulator).Position);
    }

    private void Hang(Scenery scenery, Vector3 from, Vector3 to) => scenery.Distant(from).Paint(Wire)
        .Tube(Array.ConvertAll(Track.Rows(0f, 1f, 0.17f), t => Lerp(from, to, t) + Vector3.Down * 14f * t * (1f - t)),
            0.08f, 3);
}
