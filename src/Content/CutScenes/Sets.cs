/*
 * Builds the scenery and figures that the cut-scenes share, each as a new node for Shot.Set to
 * place. Most are assembled in a Townscape, whose dice pick places and sizes, and whose lights
 * hang under a child node that the clips switch on and off. Country and Village take their heights
 * from Hills, so a change there moves both the ground and the houses. The node names given here
 * are used in the clips' paths.
 */
using static Vontarelka.Content.Models.Townscape;

namespace Vontarelka.Content.CutScenes;

/// <summary>The scenery that the cut-scenes are played in.</summary>
internal static class Sets
{
    public static readonly Color Sand = Color.Hex(0xC9A08C);
    public static readonly Color Paving = Color.Hex(0x7A72A4);

    /// <summary>Open country, level round the origin and rising into hills behind.</summary>
    public static Node Country(Color ground) => new Node("Country").Wearing(new MeshBuilder()
        .Land(new(-200, -60), new(200, 240), 10, Hills, point => Lerp(ground, ground.Shade(0.7f), point.Y / 20))
        .Build());

    /// <summary>Vontarelka from the south, climbing its hill.</summary>
    public static Node Village(bool lit)
    {
        var town = new Townscape(4);
        for (int row = 0; row < 5; row++)
        {
            // Odd rows start 3 further right, so the houses do not line up from row to row. The
            // dice are drawn in a fixed order, so one more draw in this loop rearranges the rest
            // of the village.
            for (float x = -44 + 3 * (row % 2); x < 46; x += town.Dice.Range(7f, 10f))
            {
                float z = 34 + row * 11 + town.Dice.Range(-2f, 2f);
                town.At(new(x, Hills(x, z), z), town.Dice.Range(-5f, 35f),
                    town.Dice.Chance(0.8f) ? t => t.House() : t => t.Tree());
            }
        }

        town.At(new(-26, Hills(-26, 96), 96), 0, t => t.MillTower(), 1.5f)
            .At(new(38, Hills(38, 92), 92), 0, t => t.Lighthouse(), 1.3f);
        Node village = town.Build("Village", lit);
        // The sails are a node apart from the tower built into the town, so the tower's place and
        // its size of 1.5 are repeated here and must be changed in both.
        village.AddChild("Mill", new(-26, Hills(-26, 96), 96)).Sized(1.5f).AddChild(Mills.Sails());
        return village;
    }

    /// <summary>A paved street along +Z, between two rows of houses.</summary>
    public static Node Street(bool lit)
    {
        var town = new Townscape(9);
        town.Solid.Paint(Paving).Box(new(0, -0.4f, 10), new(13, 1, 70));
        for (int i = 0; i < 90; i++)
        {
            // The slab's top is at 0.1 and the stones' tops run from 0.11 to about 0.146. Each
            // lies 0.0004 above the last, so that overlapping stones do not flicker in the same
            // plane.
            town.Solid.Paint(Paving.Shade(town.Dice.Range(0.85f, 1.15f)))
                .Box(new(town.Dice.Range(-5.5f, 5.5f), 0.06f + i * 0.0004f, town.Dice.Range(-12f, 30f)),
                    new(1.1f, 0.1f, 0.7f));
        }

        for (float z = -4; z < 32; z += 6.6f)
            town.At(new(-9, 0, z), -78, t => t.House(2)).At(new(9, 0, z + 2), 78, t => t.House(2));
        town.Garland(new(-7, 5.6f, 14), new(7, 5.6f, 16), 9).Garland(new(-7, 5.6f, 26), new(7, 5.6f, 24), 9);
        return town.Build("Street", lit);
    }

    /// <summary>Some rows of towers, which grow taller towards the middle and the back.</summary>
    public static Node Skyline(string name, float halfWidth, float z, int rows, long seed)
    {
        var town = new Townscape(seed);
        for (int row = 0; row < rows; row++)
        {
            for (float x = -halfWidth + 4 * row; x < halfWidth; x += town.Dice.Range(8f, 12f))
            {
                // The bonus is full at x = 0 and fades to nothing at the half-width. With z = 44,
                // the first row gains about 4.9 in the middle and the second about 8.9.
                float height = town.Dice.Range(7f, 13f) + (z / 9 + row * 4) * (1 - MathF.Abs(x) / halfWidth);
                town.At(new(x, 0, z + row * 12), town.Dice.Range(5f, 30f), t => t.Highrise(height));
            }
        }

        return town.Build(name, lit: false);
    }

    /// <summary>A stone balcony, 16 wide, whose floor is at y = 0 and whose balustrade is at z = 4.</summary>
    public static Node Terrace()
    {
        var town = new Townscape(2);
        // The block spans 30 in x, from -10.5 to 4.5 in z, and has its top at 0. The 25 balusters
        // run from -14.4 to 14.4, and their tops at 1.4 reach just into the rail, whose underside
        // is at 1.35.
        town.Solid.Paint(Paving).Box(new(0, -6, -3), new(30, 12, 15))
            .Paint(Buildings.Plaster.Shade(0.8f)).Box(new(0, 1.5f, 4), new(30, 0.3f, 0.8f))
            .Row(25, new(1.2f, 0, 0), post => post.At(new Vector3(-14.4f, 0, 4), baluster => baluster
                .Lathe([new(0.22f, 0), new(0.12f, 0.2f), new(0.26f, 0.6f), new(0.1f, 1.1f), new(0.2f, 1.4f)], 6)));
        for (int x = -7; x <= 7; x++)
        {
            // The test is against 0 because the remainder of a negative odd sum is -1: x = -7 and
            // z = -4 give -11 % 2 = -1, hence the darker shade.
            for (int z = -4; z <= 1; z++)
                town.Solid.Paint(Paving.Shade((x + z) % 2 == 0 ? 1.12f : 0.95f))
                    .Box(new(2 * x, 0, 2 * z + 0.5f), new(1.9f, 0.08f, 1.9f));
        }

        return town.At(new(-7.5f, 0, 2.6f), 0, t => t.StreetLamp(), 1.3f).At(new(8, -1, 2), 0, t => t.Tree(), 1.2f)
            .Build("Terrace", lit: true);
    }

    /// <summary>
    /// A lamp in a Townscape of its own, so that Shot.Extra can make its lights flicker and fail
    /// apart from the others'.
    /// </summary>
    public static Node Lamp(string name)
    {
        var town = new Townscape();
        return town.At(default, 0, t => t.StreetLamp(), 1.3f).Build(name, lit: true);
    }

    /// <summary>The courier, standing on the board.</summary>
    public static Node Courier()
    {
        var courier = new Node("Courier");
        courier.AddChild(new RiderFigure(RiderLook.Courier).Root).LocalPosition = Vector3.Up * 0.8f;
        courier.AddChild(Glows.Pool(UiColors.Pink, 5, 6)).LocalPosition = Vector3.Up * 0.25f;
        courier.AddChild("Takeoff").Hidden().Sounding(Sfx.BoostPickup, range: 0);
        return courier;
    }

    /// <summary>A painted board that welcomes the traveller; its words are those of a text key.</summary>
    public static Node Signboard(string key)
    {
        Node sign = new Node("Sign").Wearing(new MeshBuilder()
            .Paint(Buildings.Timber).MirrorX(side => side.Box(new(1.6f, 1.3f, 0.1f), new(0.2f, 2.8f, 0.2f)))
            .Paint(Iron).BevelBox(new(0, 2.2f, 0), new(4.2f, 1.3f, 0.2f), 0.06f).Build());
        // The board's front face is at z = -0.1, so the text stands 0.04 before it, on the side
        // facing -Z.
        sign.AddChild(key, new(0, 2.2f, -0.14f)).Add(new TextMesh
        {
            Size = 0.5f,
            Box = new(3.8f, 1.1f),
            Wrap = true,
            Color = Lamplight,
        });
        return sign;
    }

    /// <summary>
    /// Level up to z = 28, then a smooth rise to 16 at z = 105, halved towards the far sides. At x
    /// = 0, z = 66.5 it is halfway, so the height is 8. The noise adds up to about 34 more, but
    /// only where z + |x| / 2 exceeds 100.
    /// </summary>
    private static float Hills(float x, float z) =>
        SmoothStep(0, 16, InverseLerp(28, 105, z)) * (1 - 0.5f * InverseLerp(30, 110, MathF.Abs(x)))
        + InverseLerp(100, 190, z + MathF.Abs(x) / 2) * 34 * Noise.Perlin(x / 45, z / 45);
}
