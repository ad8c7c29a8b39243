/*
 * Rings a track with towers and closes the far end of each gap in the road with a house front.
 * Raise decides whether a spot on the grid gets a tower, then takes one of the meshes that
 * DrawTower builds from two stacked blocks and a crown. DrawBlock and DrawFront both leave their
 * glass and piers to DrawWindows, which rolls litShare for each bay. Placement rolls the level's
 * dice, and drawing rolls those of the mesh builder.
 */
using static Vontarelka.Content.Biomes.Rooftops;

namespace Vontarelka.Content.Biomes;

/// <summary>The city round the rooftops.</summary>
/// <param name="litShare">Of the windows.</param>
internal sealed class Towers(float litShare)
{
    public const float Storey = 5.5f;
    public const float WindowHeight = 2.8f;

    private const float BlockSize = 60f;
    private const float Bay = 4.4f;

    /// <summary>From the road's edge to the middle of the nearest tower, and of the furthest.</summary>
    private static readonly Interval Range = (36f, 250f);

    private static readonly (Color Wall, Color Glass)[] Finishes =
    [
        (Cream, Glazing), (Brick, Slate), (Copper, Slate), (Cream, Slate), (Slate, Glazing),
        (Color.Hex(0xE8B08C), Slate), (Color.Hex(0x9C94CC), Slate),
    ];

    public static Towers Unlit { get; } = new(0f);
    public static Towers Lit { get; } = new(0.3f);

    /// <summary>
    /// Built on first use, since an initialiser could not reach DrawTower, an instance method that
    /// needs litShare through DrawWindows. Lit and Unlit therefore each hold 16 meshes of their
    /// own.
    /// </summary>
    private Prop Tower => field ??= new(DrawTower, variants: 16);

    /// <summary>Stands towers on a grid of streets, and gives the house beyond each gap its front.</summary>
    public void Surround(Track track)
    {
        Level level = track.Level;
        Bounds city = level.Map.Bounds;
        foreach (float x in Track.Rows(city.Min.X - Range.Min, city.Max.X + Range.Min, BlockSize))
            foreach (float z in Track.Rows(city.Min.Z - Range.Max, city.Max.Z + Range.Max, BlockSize))
                Raise(level, new Vector3(x, 0f, z) + level.Dice.InsideUnitSphere() * 12f);

        foreach (Interval gap in track.Earthworks.Gaps)
            DrawFront(track, gap.Max);
    }

    /// <summary>A block that hangs from the middle of its roof, with windows on all sides.</summary>
    public void DrawBlock(MeshBuilder mesh, Vector2 plan, int storeys, Color wall, Color glass)
    {
        // The box is centred half its height below the origin, so 14 storeys reach from 0 down to
        // -77. The cream slab is centred on the roof line and rises 0.5 above it, which is why
        // DrawTower lifts the crown by 0.5.
        float height = storeys * Storey;
        mesh.Gradient(wall.Shade(0.8f), wall).Box(Vector3.Down * height / 2f, new(plan.X, height, plan.Y))
            .Paint(Cream).Box(default, new(plan.X + 1.2f, 1f, plan.Y + 1.2f));
        for (int side = 0; side < 4; side++)
        {
            (float width, float depth) = side % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
            // The turn must wrap the move, so that each face is pushed out along its own -Z. Odd
            // sides swap the plan's two measures.
            mesh.At(default, new Vector3(0f, 90f * side, 0f), turned => turned
                .At(Vector3.Back * depth / 2f, face => DrawWindows(face, width, storeys, wall, glass)));
        }
    }

    /// <summary>
    /// Proud is how far the pane stands out towards -Z. Callers step it, 0.12 for glass, 0.24 for
    /// lit windows and 0.36 for piers, so that overlapping layers never share a plane.
    /// </summary>
    private static void Pane(MeshBuilder mesh, float left, float right, float top, float height, float proud) =>
        mesh.Quad(
            new(left, top - height, -proud), new(left, top, -proud), new(right, top, -proud),
            new(right, top - height, -proud));

    private static void DrawCrown(MeshBuilder mesh, float width)
    {
        float half = width / 2f;
        Action<MeshBuilder>[] crowns =
        [
            m => m.Paint(Copper).TaperedBox(new(0, half * 0.7f, 0), new(width, half * 1.4f, width), new(1f, 1f))
                .Paint(Gold, 0.6f).Cone(new(0, half * 1.4f, 0), 0.6f, 9f, 4),
            m => m.Paint(Copper).Dome(default, new(half * 0.85f), 10)
                .Paint(Gold, 0.6f).Cone(new(0, half * 0.8f, 0), 0.8f, 8f, 4),
            m => m.Paint(Slate).Box(new(0, 1.5f, 0), new(half, 3f, half)).Cone(new(2f, 3f, 0), 0.5f, 20f, 3)
                .Cone(new(-2f, 3f, 1f), 0.4f, 13f, 3),
            m => m.Scaled(new(1.3f), tank => tank.Append(RooftopProps.WaterTank.Mesh)),
            m => m.Paint(Glazing).Wedge(new(0, half / 2f, 0), new(width, half, width)),
        ];
        mesh.Dice.Pick(crowns)(mesh);
    }

    private void Raise(Level level, Vector3 place)
    {
        Dice dice = level.Dice;
        float distance = level.Map.Nearest(place).Out;
        // Chance comes last, so a spot that is too near, too far or not clear uses no roll.
        if (distance < Range.Min || distance > Range.Max || !level.IsClear(place) || dice.Chance(0.3f))
            return;

        // Most stay low, or they would hide the cloud and each other.
        Mesh mesh = Tower.Pick(dice);
        // The power bends the rolls downwards: 0.5 becomes 0.29, which puts the terrace near -14
        // and not at the midpoint, -2. Setting Y also drops the height that the grid's random
        // offset gave the place.
        var spot = new Spot(
            place with { Y = Lerp(-30f, 26f, MathF.Pow(dice.Value(), 1.8f)) },
            Quaternion.Euler(0f, 90f * dice.Range(0, 4), 0f));
        level.Place(new Node("Tower").Wearing(mesh), spot);
        if (distance < 2f * Range.Min)
            level.Scenery.CastShadow(mesh, spot);
    }

    /// <summary>Its origin is on the terrace of its lower part.</summary>
    private void DrawTower(MeshBuilder mesh)
    {
        Dice dice = mesh.Dice;
        (Color wall, Color glass) = dice.Pick(Finishes);
        // Whole multiples of Bay, so that DrawWindows gets the same count back: 5 * 4.4 = 22 wide,
        // and 22 / 4.4 = 5.
        var plan = new Vector2(dice.Range(5, 7), dice.Range(5, 7)) * Bay;
        DrawBlock(mesh, plan, storeys: 14, wall, glass);

        int storeys = dice.Range(1, 5);
        float width = dice.Range(3, 5) * Bay;
        mesh.At(Vector3.Up * storeys * Storey, top =>
        {
            DrawBlock(top, new(width), storeys, wall, glass);
            top.At(Vector3.Up * 0.5f, roof => DrawCrown(roof, width));
        });
    }

    /// <summary>Bands of glass crossed by piers, on a wall that faces -Z and hangs from the origin.</summary>
    private void DrawWindows(MeshBuilder mesh, float width, int storeys, Color wall, Color glass)
    {
        int bays = (int)MathF.Round(width / Bay);
        // A margin of 0.9 stays free at each corner and the bays share the rest: a width of 22
        // gives an edge of 10.1 and 5 bays of 4.04.
        float edge = width / 2f - 0.9f, bay = 2f * edge / bays;
        for (int storey = 0; storey < storeys; storey++)
        {
            float top = -1.6f - storey * Storey;
            Pane(mesh.Paint(glass.Shade(mesh.Dice.Range(0.9f, 1.15f))), -edge, edge, top, WindowHeight, 0.12f);
            for (int i = 0; i < bays; i++)
                if (mesh.Dice.Chance(litShare))
                    Pane(mesh.Glow(Gold), i * bay - edge, (i + 1) * bay - edge, top, WindowHeight, 0.24f);
        }

        mesh.Gradient(wall.Shade(0.8f), wall);
        for (int i = 1; i < bays; i++)
            Pane(mesh, i * bay - edge - 0.5f, i * bay - edge + 0.5f, 0f, storeys * Storey, 0.36f);
    }

    private void DrawFront(Track track, float at)
    {
        const int Storeys = 12;
        float reach = track.SectionAt(at).Reach;
        float left = -reach - VergeBuilder.RimOf(track, at, Side.Left).Out;
        float right = reach + VergeBuilder.RimOf(track, at, Side.Right).Out;
        // The rims can lie at different distances, so the front is centred between them and not on
        // the road. With left at -10 and right at 14 the middle is 2, and the pane runs from -12
        // to 12 round it.
        Spot eaves = track.Beside(at, (left + right) / 2f).Moved(new(0f, -0.3f, -0.3f));
        track.Level.Scenery.Distant(eaves.Position).At(eaves.Matrix, front =>
        {
            Pane(front.Gradient(Brick.Shade(0.8f), Brick), (left - right) / 2f, (right - left) / 2f, 0f,
                Storeys * Storey, 0f);
            DrawWindows(front, right - left, Storeys, Brick, Slate);
        });
    }
}
