/*
 * Draws the buildings and street furniture of the towns into a Townscape, as extension methods
 * that return the town so that calls can be chained. Solid parts go into town.Solid and glowing
 * strips into town.Lights, while Window, Bulb and Pool add the lit details. Variety comes from
 * town.Dice, which is drawn on in sequence, so adding, removing or moving a roll changes what
 * later rolls produce. Fronts face -Z, and most shapes reach below y = 0 or sit on it.
 */
using static Vontarelka.Content.Models.Townscape;

namespace Vontarelka.Content.Models;

/// <summary>
/// The houses, towers and street furniture of both towns. Each stands on the origin, some 5 to a storey.
/// </summary>
public static class Buildings
{
    public static readonly Color Plaster = Color.Hex(0xF4E6D4);
    public static readonly Color Timber = Color.Hex(0x86584C);

    /// <summary>
    /// Plaster must be declared above this, as static fields are filled in textual order.
    /// </summary>
    public static readonly Color[] Washes =
        [Plaster, Color.Hex(0xF2B49A), Color.Hex(0xF0D48A), Color.Hex(0xA6D6CC), Color.Hex(0xD8B0DE)];

    /// <summary>
    /// MillTower always takes the first entry for its roof, so the order matters as well as the
    /// set.
    /// </summary>
    public static readonly Color[] Tiles =
        [Color.Hex(0xC85A52), Color.Hex(0x4E78B8), Color.Hex(0xB8507E), Color.Hex(0x3E9490)];
    /// <summary>
    /// Garland steps through these in order, while Highrise picks one at random.
    /// </summary>
    public static readonly Color[] Neons = [UiColors.Pink, Color.Hex(0xA878FF), Lamplight, Color.Hex(0x6C9CFF)];

    private static readonly Color[] Concretes =
        [Color.Hex(0x7C78B8), Color.Hex(0x5E6AA8), Color.Hex(0x9484BC), Color.Hex(0x6C84B0)];

    extension(Townscape town)
    {
        /// <summary>A cottage of one or two storeys, under a gable or a dome.</summary>
        public Townscape House(int storeys = 0)
        {
            // Zero or a negative count asks for a random one. The count must be settled before the
            // height, which is 2.9 for one storey and 5.2 for two.
            Dice dice = town.Dice;
            storeys = storeys > 0 ? storeys : dice.Range(1, 3);
            (float width, float height) = (dice.Range(4.2f, 5.6f), 0.6f + 2.3f * storeys);
            Color wall = dice.Pick(Washes), tile = dice.Pick(Tiles);
            // The walls run from -1 up to height, so ground that dips a little leaves no gap. With
            // a depth of 4.2 the front is at z = -2.1, where the door and windows sit.
            town.Solid.Gradient(wall.Shade(0.72f), wall).Box(new(0, height / 2 - 0.5f, 0), new(width, height + 1, 4.2f))
                .Paint(Timber).Box(new(-0.9f, 0.85f, -2.1f), new(1, 1.7f, 0.14f))
                .Paint(tile).Box(new(-0.9f, 1.85f, -2.4f), new(1.5f, 0.14f, 0.8f));
            if (dice.Chance(0.72f))
            {
                // The gable spans 5.2 over walls 4.2 deep and is 0.6 longer than the house, which
                // leaves eaves on all four sides.
                town.Solid.Paint(tile).At(Vector3.Up * height, roof => roof
                    .ExtrudeX([new(-2.6f, -0.1f), new(2.6f, -0.1f), new(0, 1.9f)], width + 0.6f)
                    .Paint(wall.Shade(0.85f)).Box(new(width / 4, 1.5f, 0.7f), new(0.6f, 1.6f, 0.6f)));
            }
            else
            {
                town.Solid.Paint(wall.Shade(0.9f)).Box(new(0, height, 0), new(width + 0.4f, 0.35f, 4.6f))
                    .Paint(tile).Dome(new(0, height, 0), new(1.7f, 1.8f, 1.7f));
            }

            for (int storey = 0; storey < storeys; storey++)
            {
                float y = 1.4f + 2.3f * storey;
                // The turn of -90 makes the side wall a front, so its distance is half the width
                // and not half the depth.
                town.Window(new(1, y, -2.1f), 1, 1.1f)
                    .At(default, -90, side => side.Window(new(0, y, -width / 2), 1.1f, 1.1f));
                // The door fills this place on the ground floor, so only upper storeys get a
                // second front window.
                if (storey > 0)
                    town.Window(new(-0.9f, y, -2.1f), 1, 1.1f, livedIn: dice.Chance(0.8f));
            }

            return town.Pool(new(0.5f, 0, -3.4f), 7);
        }

        /// <summary>A city block with ribbon windows, a set-back top and a strip of neon.</summary>
        /// <param name="onTheStreet">Whether the ground before it shows, and is worth a pool of light.</param>
        public Townscape Highrise(float height, float width = 6, float livedIn = 0.72f, bool onTheStreet = true)
        {
            Dice dice = town.Dice;
            Color wall = dice.Pick(Concretes), neon = dice.Pick(Neons);
            town.Solid.Gradient(wall.Shade(0.55f), wall)
                .Box(new(0, height / 2 - 0.5f, 0), new(width, height + 1, width))
                .Paint(wall.Shade(0.8f)).Box(new(0, height + 0.9f, 0), new(width * 0.6f, 1.8f, width * 0.6f))
                .Paint(Iron).Cone(new(width / 6, height + 1.8f, 0), 0.2f, dice.Range(1f, 5f), 3);
            // Slightly wider than the block, so that the strip stands 0.075 proud of each wall and
            // is not buried in it.
            town.Lights.Glow(neon).Box(new(0, height - 0.3f, 0), new(width + 0.15f, 0.3f, width + 0.15f));
            // Stops short of the top to stay clear of the neon. A height of 10 gives rows at 1.6,
            // 3.7, 5.8 and 7.9; below about 2.8 there are none.
            for (float y = 1.6f; y < height - 1.2f; y += 2.1f)
            {
                // Only two adjoining walls get windows; the other two stay blank.
                foreach (float turn in (ReadOnlySpan<float>)[0, -90])
                {
                    foreach (float x in (ReadOnlySpan<float>)[-width / 4.4f, width / 4.4f])
                    {
                        Color light = dice.Chance(0.75f) ? Lamplight : Color.Hex(0xE8E4FF);
                        town.At(default, turn, face =>
                            face.Window(new(x, y, -width / 2), width / 3, 1.1f, light, dice.Chance(livedIn)));
                    }
                }
            }

            return onTheStreet ? town.Pool(new(0, 0, -width * 0.6f), width * 2.2f, neon.WithAlpha(0.3f)) : town;
        }

        public Townscape StreetLamp()
        {
            // The post ends at 3.6 and the shade starts at 4.1, which leaves room for the bulb at
            // 3.85.
            town.Solid.Paint(Iron).Frustum(default, 0.28f, 0.1f, 0.7f, 5).Cylinder(default, 0.09f, 3.6f, 4)
                .Cone(new(0, 4.1f, 0), 0.55f, 0.5f, 5);
            return town.Bulb(new(0, 3.85f, 0), 0.36f).Pool(default, 8);
        }

        /// <summary>Coloured bulbs on a sagging wire.</summary>
        public Townscape Garland(Vector3 from, Vector3 to, int bulbs)
        {
            // Points are evenly spaced, with one at each end besides those for the bulbs. The sag
            // is greatest at the middle, an eighth of the distance: over 8 units with 3 bulbs it
            // is 0, 0.75, 1, 0.75, 0.
            Vector3[] wire = [.. Enumerable.Range(0, bulbs + 2).Select(i => i / (bulbs + 1f))
                .Select(t => Lerp(from, to, t) + Vector3.Down * (0.5f * Vector3.Distance(from, to) * t * (1 - t)))];
            town.Solid.Paint(Iron).Tube(wire, 0.04f, 3);
            // Skips the first and last points, where the wire is fastened.
            for (int i = 1; i <= bulbs; i++)
                town.Bulb(wire[i] + Vector3.Down * 0.2f, 0.2f, Neons[i % Neons.Length]);
            return town;
        }

        public Townscape Tree()
        {
            Color leaves = Color.Hex(0x3E9478).Shade(town.Dice.Range(0.8f, 1.2f));
            // The gradient is set after the trunk, so it colours whichever crown is drawn next.
            town.Solid.Paint(Timber).Cylinder(new(0, -0.5f, 0), 0.25f, 2.4f, 4).Gradient(leaves.Shade(0.7f), leaves);
            if (town.Dice.Chance(0.5f))
                town.Solid.Rock(new(0, 3, 0), new(3.2f, 3, 3.2f), 0.15f, 5);
            else
                town.Solid.Cone(new(0, 1.2f, 0), 1.6f, 2.6f, 5).Cone(new(0, 2.6f, 0), 1.25f, 2.3f, 5)
                    .Cone(new(0, 4, 0), 0.85f, 2, 5);
            return town;
        }

        /// <summary>A mill without its sails, whose hub is at <see cref="Mills.Hub"/>.</summary>
        public Townscape MillTower()
        {
            // The tower narrows from 3 at y = -1 to 1.7 at y = 9. The window depths below follow
            // that slope: at y = 5.6 the radius is about 2.14, and the window sits at 2.1.
            town.Solid.Gradient(Plaster.Shade(0.7f), Plaster).Frustum(new(0, -1, 0), 3, 1.7f, 10)
                .Paint(Tiles[0]).Cone(new(0, 9, 0), 2.3f, 2.4f)
                .Paint(Timber).Cylinder(new(0, 3.4f, 0), 3.1f, 0.25f).Rod(new(0, 8.6f, 0), Mills.Hub, 0.25f);
            return town.Window(new(0, 1.3f, -2.65f), 1.1f, 2).Window(new(0, 5.6f, -2.1f), 0.9f, 1.2f)
                .Pool(new(0, 0, -4), 10);
        }

        public Townscape Lighthouse()
        {
            town.Solid.Paint(Color.Hex(0x6C6490)).Rock(default, new(9, 3, 8));
            for (int band = 0; band < 5; band++)
            {
                // Each band's top radius equals the next one's foot, so the tower has no steps:
                // band 0 ends at 2.1, where band 1 begins. Five bands of 2.2 from y = 1 end at 12,
                // where the gallery sits.
                town.Solid.Paint(band % 2 == 0 ? Plaster : UiColors.Pink)
                    .Frustum(new(0, 1 + 2.2f * band, 0), 2.3f - 0.2f * band, 2.1f - 0.2f * band, 2.2f);
            }

            town.Solid.Paint(Iron).Cylinder(new(0, 12, 0), 2, 0.3f).Cone(new(0, 14.2f, 0), 1.7f, 1.5f)
                .Around(4, post => post.Cylinder(new(1.2f, 12, 0), 0.1f, 2.3f, 3));
            return town.Bulb(new(0, 13.2f, 0), 1, halo: 14);
        }

        public Townscape Pylon()
        {
            // Each brace starts on this leg and ends on its neighbour, whose corner has the
            // opposite x. Its ends follow the lean of the legs, from 1.1 at y = 0.5 to 0.4 at y =
            // 8.
            town.Solid.Paint(Iron.Shade(1.7f))
                .Around(4, leg => leg.Beam(new(1.3f, -2, 1.3f), new(0.15f, 11, 0.15f), 0.18f)
                    .Beam(new(1.1f, 0.5f, 1.1f), new(-0.75f, 4.5f, 0.75f), 0.1f)
                    .Beam(new(0.75f, 4.5f, 0.75f), new(-0.4f, 8, 0.4f), 0.1f))
                .Box(new(0, 9.6f, 0), new(0.25f, 0.25f, 4));
            return town.Bulb(new(0, 11.3f, 0), 0.3f, UiColors.Pink);
        }

        public Townscape Boat()
        {
            // The hull reaches below y = 0, and its deck at 0.7 is where the cabin and mast stand.
            town.Solid.Paint(town.Dice.Pick(Tiles))
                .ExtrudeY([new(-2.6f, -1), new(1.4f, -1.1f), new(3.2f, 0), new(1.4f, 1.1f), new(-2.6f, 1)], -0.5f, 0.7f)
                .Paint(Plaster).Box(new(-1, 1.4f, 0), new(1.8f, 1.4f, 1.4f)).Paint(Timber)
                .Cylinder(new(0.8f, 0.7f, 0), 0.07f, 3.6f, 3);
            return town.Window(new(-1, 1.55f, -0.7f), 1.1f, 0.55f).Bulb(new(0.8f, 4.3f, 0), 0.18f);
        }
    }
}
