namespace Vontarelka.Workshop;

/// <summary>A volume to keep out of, with what has been seen of its movement.</summary>
internal sealed class Threat(Component source, float weight)
{
    private const int SightingsKept = 120;
    private const float Teleport = 15f;
    private const float Stillness = 0.01f;
    private const float Grain = 0.4f;

    private readonly List<Sighting> sightings = [];
    private readonly SplineFollower? follower = source.Node.GetInParents<SplineFollower>();
    private readonly Dictionary<(int, int, int), bool> inside = [];
    private readonly List<Collider> found = [];

    public Component Source => source;

    /// <summary>
    /// 1 for certain death, less for what is better avoided, and 0 for a volume that throws the board.
    /// </summary>
    public float Weight => weight;

    public IReadOnlyList<Sighting> Sightings => sightings;
    public Sighting Latest => sightings[^1];
    public SplineFollower? Follower => follower;
    public TravellingActivator? Traveller { get; } = source.Node.GetInParents<TravellingActivator>();

    /// <summary>
    /// The ring of the machine ahead, when this is one of its lit emitters, which shows where the machine's next barrier
    /// will fall.
    /// </summary>
    public Node? Ring { get; } = source.Node.GetInParents<ApparatusLazer>() is { } emitter
        && emitter.Node.GetInParents<Apparatus>() is not null ? emitter.Node.Parent : null;

    public bool IsMoving => sightings.Count > 1 && sightings[^2].Solid.DistanceTo(Latest.Solid) > Stillness;

    /// <summary>Its solid is only the box around it; <see cref="Fills"/> knows better.</summary>
    public bool IsHollow => source is MeshCollider;

    /// <summary>The seconds after which its movement was last found to repeat; 0 if it was not.</summary>
    public float Period { get; set; }

    public void See(Solid solid, float time)
    {
        if (sightings.Count > 0 && Vector3.Distance(Latest.Solid.Centre, solid.Centre) > Teleport)
            sightings.Clear();
        if (sightings.Count == SightingsKept)
            sightings.RemoveAt(0);
        sightings.Add(new Sighting(time, solid, follower?.CurrentTF ?? 0f));
    }

    /// <summary>Where it was at a past time.</summary>
    public Solid Recall(float time)
    {
        int last = sightings.Count - 1;
        int after = Math.Clamp((int)(InverseLerp(sightings[0].Time, Latest.Time, time) * last), 1, last);
        while (after > 1 && sightings[after - 1].Time > time)
            after--;
        while (after < last && sightings[after].Time < time)
            after++;

        (Sighting from, Sighting to) = (sightings[after - 1], sightings[after]);
        return Solid.Between(from.Solid, to.Solid, InverseLerp(from.Time, to.Time, time));
    }

    /// <summary>Whether a mesh comes within a cube of some size about a point of its solid's own space.</summary>
    public bool Fills(Vector3 point, float size)
    {
        Vector3 cell = Vector3.Round(point / Grain);
        (int, int, int) key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (inside.TryGetValue(key, out bool filled) || source is not Collider { IsRunning: true } collider)
            return filled;

        Solid solid = Solid.Of(collider);
        Vector3 centre = solid.Centre + solid.Rotation * (cell * Grain);
        source.World.Physics.OverlapBox(centre, new Vector3(size + Grain), solid.Rotation, source.Node.Layer, found);
        return inside[key] = found.Contains(collider);
    }

    /// <param name="TF">Where its follower, if it has one, was on its own spline.</param>
    public readonly record struct Sighting(float Time, Solid Solid, float TF);
}
