namespace Vontarelka.Content.Kit;

/// <summary>
/// A level being described. Lay a track, place things on it, then <see cref="Build"/>: that adds the road, the
/// landscape, the sky, the rider and the screens. The same description always gives the same level.
/// </summary>
public sealed class Level
{
    /// <summary>How far the road runs back from the start, for the camera that flies in.</summary>
    private const float RunUp = 150f;

    private readonly List<Track> tracks = [];
    private readonly List<(Vector3 Centre, float Radius)> clearings = [];
    private readonly List<Action> onGround = [];

    public Level(string name, Biome biome)
    {
        Biome = biome;
        Dice = new Dice(name.Aggregate(0L, (seed, letter) => seed * 31 + letter));
        Root = new Node(name).With(new ContentLoader());
        Controller = Root.AddChild("GameController").Add(new GameController());
    }

    /// <summary>A scratch level, never built, on which a part of another is described.</summary>
    internal Level(Level owner) : this(owner.Root.Name, owner.Biome)
    {
        (Dice, InPipe) = (owner.Dice, owner.InPipe);
        Controller.RivezSpeed = owner.Controller.RivezSpeed;
    }

    public Node Root { get; }
    public Biome Biome { get; }

    /// <summary>Holds the level's speed.</summary>
    public GameController Controller { get; }

    /// <summary>The camera rolls with the board, for a level that is ridden all round a pipe.</summary>
    public bool InPipe { get; init; }

    /// <summary>The player, from when the track is laid.</summary>
    public RiderRig Rider
    {
        get => field ?? throw new InvalidOperationException("No track is laid yet.");
        private set;
    }

    /// <summary>Takes its colour and its place in the sky when the level is built.</summary>
    public Light Sun { get; } = new();

    public Dice Dice { get; }
    public Scenery Scenery { get; } = new();

    /// <summary>Empty until the level is built: see <see cref="OnGround"/>.</summary>
    public Ground Ground { get; } = new();

    /// <summary>The first is the one that the rider starts on.</summary>
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Lays the track that the rider starts on: from the origin along +X, unless a heading is given.</summary>
    public Track Track(Action<Course> describe, float heading = 90f)
    {
        var section = new Section(Biome.Road.Width, Biome.Road.Shoulder, 0f, Biome.Verge, Biome.Verge);
        Track track = Lay("Track", describe, section, new Spot(Vector3.Zero, Quaternion.Euler(0f, heading, 0f)));
        Rider = RiderRig.Build(Root, track.Spline, inPipe: InPipe);
        Rider.Walker.lineGraphics = Root.AddChild("Lines").Add(new LineGraphics());
        if (!track.Spline.Closed)
            track.StartLine();
        return track;
    }

    /// <summary>
    /// A page of advice, by its text key, that is shown at the start until the level has been finished.
    /// </summary>
    public void Advise(string textKey) => Controller.Node.Add(new InfoBox { LocalizationID = textKey });

    public Node Place(Node node, Spot spot)
    {
        node.LocalPosition = spot.Position;
        node.LocalRotation = spot.Rotation;
        return Root.AddChild(node);
    }

    /// <summary>Puts off some work until the <see cref="Ground"/> exists.</summary>
    public void OnGround(Action work) => onGround.Add(work);

    /// <summary>Keeps scattered props out of a circle.</summary>
    public void Clear(Vector3 centre, float radius) => clearings.Add((centre, radius));

    public Node Build()
    {
        Map = new TrackMap(this);
        foreach (Track track in tracks)
            BuildRoad(track);
        if (Biome.Terrain is { } land)
            new TerrainBuilder(this, land, Map).Build();

        foreach (Track track in tracks)
            Biome.Life?.Invoke(track);
        for (int i = 0; i < onGround.Count; i++)
            onGround[i]();
        foreach (Track track in tracks)
            new Scatterer(track).Scatter(ExtentOf(track));

        Root.AddChild(Scenery.Build(Biome.Atmosphere));
        Surroundings.Add(this);
        if (tracks.Exists(Limits.AreNeededOn))
            Limits.Add(this);
        Root.AddChild(IngameInterface.Build());
        return Root;
    }

    internal TrackMap Map { get => field ?? throw new InvalidOperationException("The ground is not built yet."); set; }

    internal Track Lay(string name, Action<Course> describe, Section section, Spot start, Vector3? goal = null)
    {
        var course = new Course(section);
        describe(course);
        tracks.Add(new Track(this, name, new Route(course, start, goal)));
        return tracks[^1];
    }

    /// <summary>The stretch that is drawn: an open road neither begins nor ends in sight.</summary>
    internal Interval ExtentOf(Track track) => track.Spline.Closed
        ? (0f, track.Length)
        : (track == tracks[0] ? -RunUp : 0f,
            track.Length + (track.Spline.Connections.Count == 0 ? Biome.Atmosphere.Fog.Max : 0f));

    internal bool IsClear(Vector3 point) => clearings.TrueForAll(clearing =>
        ((point - clearing.Centre) with { Y = 0f }).Length() > clearing.Radius);

    private void BuildRoad(Track track)
    {
        List<Row> rows = Row.Along(track, ExtentOf(track));
        if (Biome.HasOpenGaps)
            rows = rows.ConvertAll(row => track.Earthworks.DepthAt(row.At) > 0f ? row.OutOfSight() : row);
        new RoadPainter(track).Paint(rows);
        new VergeBuilder(track).Build(rows);
        new RoadColliders(track).Build();
    }
}
