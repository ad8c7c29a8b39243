namespace Vontarelka.Content.Menus;

/// <summary>
/// The diorama of a chapter. Its road runs along +X, and whatever stands beside it belongs to the district of the
/// nearest landmark, and lights up with that.
/// </summary>
public abstract class Town
{
    protected const float RoadHalfWidth = 3.4f;

    /// <summary>The widest screen sees this far west of the rail's start.</summary>
    protected const float West = -190;

    private const float LotRadius = 11.5f;

    private readonly Drawing<Drawn> drawn;
    private readonly Drawing<Townscape> perch;

    /// <summary>The catalogue is made afresh on every call, and drawing the streets asks at each house.</summary>
    private readonly Lazy<SceneDetails[]> road;

    private readonly Lazy<IReadOnlyList<Tape>> tapes;

    protected Town()
    {
        drawn = new(Draw);
        perch = new(() => Townscape.Drawn(DrawPerch));
        road = new(() => Catalogue.Chapter(Chapter));
        tapes = new(() =>
            [.. RoadTapes, new(BeyondLevel(Levels - 1), FinaleScene, EarnedBy: road.Value[^1].SceneName)]);
    }

    public abstract int Chapter { get; }
    public abstract Color Haze { get; }
    public abstract IReadOnlyList<Offer> Offers { get; }

    /// <summary>The last one stands beyond the last level, and is earned by passing that.</summary>
    public IReadOnlyList<Tape> Tapes => tapes.Value;

    /// <summary>The levels along the road, as the chapter's map shows them.</summary>
    public int Levels => road.Value.Length;

    /// <summary>Of the camera's rail.</summary>
    public float Length => Lot.NodeAt(Levels).X + 10;

    /// <summary>
    /// Every mesh of the town's drawing, always in the same order: the ground, each district's, and the perch's.
    /// </summary>
    public IReadOnlyList<Mesh> Parts
    {
        get
        {
            Drawn town = drawn.Value;
            return [town.Ground, .. town.Districts.Append(perch.Value).SelectMany(Meshes)];

            static Mesh[] Meshes(Townscape part)
            {
                (Mesh solid, Mesh lights, Mesh spill) = part.Finish();
                return [solid, lights, spill];
            }
        }
    }

    protected float East => Length + 70;

    /// <summary>Where the main menu's courier waits.</summary>
    protected Townscape Perch => perch.Value;

    /// <summary>Starts drawing on another core, so that <see cref="Raise"/> has less to wait for.</summary>
    public void DrawAhead() => Task.Run(() => (drawn.Value, perch.Value));

    /// <summary>From now on the drawing lasts only while a map shows it (see <see cref="TownParking"/>).</summary>
    public void LetGo()
    {
        drawn.LetGo();
        perch.LetGo();
    }

    /// <summary>Puts the town on its map, and lists what the keys can step to.</summary>
    public List<Interactable> Raise(Node map, Camera camera)
    {
        Drawn town = drawn.Value;
        map.Part("Ground", town.Ground);
        map.AddChild(Nightfall.Moonlight());
        Furnish(map);
        return
        [
            .. Offers.Zip(town.Districts, (offer, district) =>
                new Interactable(TownObjects.Place(map, offer, district, camera), offer.Lot.Above)),
            .. Tapes.Select(tape => new Interactable(map.AddChild(MapCassettes.Build(tape)), above: false)),
        ];
    }

    /// <summary>The cut-scene of the tape beyond the road's end.</summary>
    protected abstract string FinaleScene { get; }

    /// <summary>The tapes that stand before the road's end.</summary>
    protected virtual IEnumerable<Tape> RoadTapes => [];

    protected static Vector3 BeyondLevel(int level) => Lot.NodeAt(level) + new Vector3(21, 0, -1);

    protected abstract void DrawGround(MeshBuilder ground);

    protected abstract void DrawPerch(Townscape perch);

    /// <param name="put">Draws something at a place, with a turn, unless a lot is in the way.</param>
    protected abstract void DrawStreets(Action<Vector3, float, Action<Townscape>> put, Dice dice);

    /// <summary>Adds the air, the water and what the main menu looks at.</summary>
    protected abstract void Furnish(Node map);

    private bool HidesASign(Vector3 place) => Enumerable.Range(0, Levels)
        .Any(level => place - Lot.NodeAt(level) is { X: > -3 and < 17, Z: > -23 and < -5 });

    private Drawn Draw()
    {
        var ground = new MeshBuilder(Chapter);
        DrawGround(ground);
        Townscape[] districts =
            [.. Offers.Select((offer, i) => new Townscape(i + 1).At(offer.Lot.Position, 0, offer.Landmark.Draw))];
        DrawStreets(Put, new Dice(Chapter + 7));
        foreach (Townscape district in districts)
            district.Finish();
        return new(ground.Build(), districts);

        void Put(Vector3 place, float turn, Action<Townscape> draw)
        {
            (int nearest, float distance) = Offers.Select(offer => Vector3.Distance(offer.Lot.Position, place))
                .Index().MinBy(lot => lot.Item);
            if (distance > LotRadius && !HidesASign(place)
                && Tapes.All(tape => Vector3.Distance(tape.Position, place) > 8))
                districts[nearest].At(place, turn, draw);
        }
    }

    private sealed record Drawn(Mesh Ground, Townscape[] Districts);
}
