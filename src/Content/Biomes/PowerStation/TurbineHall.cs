/*
 * Encloses a stretch of track in a long hall. The static props hold mesh recipes in local space, x
 * across, y up and z along the road, and share the constants below so that walls, frames and roof
 * meet. Hall walks the stretch and lays down bays with their lamplight, then cranes and railings,
 * then turbines through TurbineSet, and last a gable at each end. Bays, gables and turbine sets
 * become scenery, while the flywheels are nodes of their own because they spin.
 */
using static Vontarelka.Content.Biomes.PowerStation;

namespace Vontarelka.Content.Biomes;

/// <summary>A brick nave with tall windows and skylights, and a row of turbines down each aisle.</summary>
public static class TurbineHall
{
    /// <summary>
    /// The walls are boxes 2 thick centred at HalfWidth + 1, so their inner face lies at 36 from
    /// the road's centre line.
    /// </summary>
    private const float HalfWidth = 36f, Eaves = 25f, Ridge = 35f;
    /// <summary>
    /// A set's plinth is 50 long, which leaves 20 clear between sets. It is 13 wide and centred on
    /// Aisle, so it covers 16.5 to 29.5 from the centre line.
    /// </summary>
    private const float BayLength = 20f, SetLength = 70f, Aisle = 23f;

    /// <summary>Half of a bay's walls: more than half its length, so that the outside of a bend stays shut.</summary>
    private const float Reach = 11.5f;

    /// <summary>
    /// One side is drawn and mirrored. The lower roof slab runs the whole 23 of the walls, but the
    /// upper one is 11 long about z = -6 and ends at -0.5. The next bay's begins at 20 - 11.5 =
    /// 8.5, and the 9 between them is the skylight. The frame stands half a bay back and carries
    /// the lamp that Lamplit lights.
    /// </summary>
    private static readonly Prop Bay = new(m => m.MirrorX(side => side
        .Paint(Petrol.Shade(0.7f)).Box(new(HalfWidth + 0.7f, 2f, 0), new(2f, 8f, 2f * Reach))
        .Gradient(Brick.Shade(0.7f), Brick).Box(new(HalfWidth + 1f, 15.5f, 0), new(2f, 19f, 2f * Reach))
        .Gradient(Color.Hex(0xFFB85C), Lamplight, 1f).MirrorZ(half => half.At(new Vector3(HalfWidth + 1f, 8f, 3.7f),
            window => window.ExtrudeX(
                [new(-2.8f, 0), new(-2.8f, 11f), new(0, 13.5f), new(2.8f, 11f), new(2.8f, 0)], 2.4f)))
        .Paint(Iron).Box(new(HalfWidth - 1.6f, 7f, 0), new(3.4f, 0.5f, 2f * Reach))
        .Box(new(HalfWidth + 1f, 14.5f, 0), new(2.7f, 0.5f, 14f))
        .Paint(Yellow).Box(new(HalfWidth - 3.2f, 8.4f, 0), new(0.2f, 0.2f, 2f * Reach))
        .Paint(Iron).Beam(new(HalfWidth + 3f, Eaves - 0.6f, 0), new(15f, 31f, 0), 2f * Reach, 0.6f)
        .Beam(new(15f, 31f, -6f), new(0, Ridge, -6f), 11f, 0.6f)
        .At(Vector3.Back * BayLength / 2f, frame => frame
            .Paint(Petrol).Box(new(HalfWidth - 0.6f, Eaves / 2f - 1f, 0), new(2.2f, Eaves + 2f, 2.4f))
            .Beam(new(HalfWidth - 1f, 16f, 0), new(26f, Eaves - 1f, 0), 1f)
            .Box(new(HalfWidth / 2f, Eaves - 1f, 0), new(HalfWidth, 1f, 1f))
            .Beam(new(HalfWidth, Eaves - 1f, 0), new(0, Ridge - 1.2f, 0), 1f)
            .Beam(new(0, Ridge - 1.4f, 0), new(9f, Eaves - 1f, 0), 0.5f)
            .Beam(new(9f, Eaves - 1f, 0), new(18f, 28.6f, 0), 0.5f)
            .Paint(Iron).Cone(new(6f, 19.4f, 0), 0.14f, 5f, 3).Cone(new(6f, 18.6f, 0), 1.5f, 1.2f, 6)
            .Glow(Lamplight).Frustum(new(6f, 18f, 0), 0.5f, 1.2f, 0.6f, 6))));

    /// <summary>
    /// Repeats the lamp's place in Bay, 6 across, 18 up and half a bay back, so the two have to be
    /// moved together.
    /// </summary>
    private static readonly Prop Lamplit =
        new(m => m.MirrorX(side => side.Shine(new(6f, 18f, -BayLength / 2f), Lamplight.Shade(0.8f), 3f, 3.8f)));

    /// <summary>
    /// The outline leaves a portal 28 wide and 17 high for the road. The disc and the flash come
    /// after MirrorX because the flash is not symmetrical, and a mirrored copy would cross it. Both
    /// are deeper than the 3.4 of brick, so they show from inside and outside.
    /// </summary>
    private static readonly Prop Gable = new(m => m.MirrorX(side => side
        .Gradient(Brick.Shade(0.7f), Brick).ExtrudeZ(
            [new(0, 17f), new(0, 41f), new(12f, 41f), new(12f, 37f), new(26f, 35f), new(26f, 31f), new(40f, 29f),
                new(40f, -3f), new(14f, -3f), new(14f, 12f), new(9f, 17f)], 3.4f)
        .Paint(Concrete).Box(new(39f, 14f, 0), new(3.6f, 34f, 4.4f)).Box(new(6.3f, 41f, 0), new(12.6f, 1.4f, 4.4f))
        .Paint(Yellow, 0.3f).ExtrudeZ(
            [new(0, 16.6f), new(0, 18.2f), new(9.6f, 18.2f), new(15.2f, 12.6f), new(15.2f, -3f), new(13.6f, -3f),
                new(13.6f, 11.8f), new(8.8f, 16.6f)], 4f)
        .Glow(Lamplight).Row(3, new(5.6f, 0, 0), window => window.Box(new(20.6f, 16f, 0), new(3f, 17f, 3.7f))))
        .Paint(Iron).Rod(new(0, 29f, -2f), new(0, 29f, 2f), 7.4f, sides: 12)
        .Glow(Yellow).At(new Vector3(0, 29f, 0), flash => flash.ExtrudeZ(
            [new(2.4f, 6f), new(0.8f, 1f), new(3.6f, 1f), new(-2.4f, -6f), new(-0.8f, -1f), new(-3.6f, -1f)], 4.4f)));

    /// <summary>
    /// The crab hangs 14 to 20 to one side and is 5 wide, so it comes no nearer the centre line
    /// than 11.5. Side and distance are rolled in the recipe.
    /// </summary>
    private static readonly Prop Crane = new(m => m
        .Paint(Yellow, 0.15f).MirrorZ(girder => girder.Box(new(0, 21.4f, 2f), new(2f * HalfWidth, 2f, 1f)))
        .At(Vector3.Right * m.Dice.Sign() * m.Dice.Range(14f, 20f), crab => crab
            .Paint(Iron).BevelBox(new(0, 20.6f, 0), new(5f, 3.6f, 6f), 0.5f).Cylinder(new(0, 15f, 0), 0.14f, 5f, 3)
            .Paint(Yellow).BevelBox(new(0, 14.6f, 0), new(1.6f, 1.8f, 1f), 0.3f)), variants: 4);

    /// <summary>A turbine and its generator, with the shaft bare between them for the flywheel.</summary>
    private static readonly Prop Set = new(m => m
        .Paint(Concrete.Shade(0.8f)).Box(new(0, 0.5f, 0), new(13f, 1.4f, 50f))
        .At(Vector3.Up * 4.6f, new Vector3(90f, 0, 0), shaft => shaft
            .Paint(Petrol).Lathe([new(1.5f, 1f), new(4.2f, 2f), new(5.8f, 9f), new(5.8f, 20f), new(3f, 24f)], 10)
            .Paint(Concrete).Cylinder(new(0, -22f, 0), 0.9f, 24f, 6)
            .Row(2, new(0, 9f, 0), flange => flange.Cylinder(new(0, 9.5f, 0), 6.2f, 0.9f, 10))
            .Paint(Yellow).Lathe([new(2.4f, -17f), new(4.3f, -15.6f), new(4.3f, -3f), new(2.4f, -2f)], 10)
            .Glow(Spark).Row(2, new(0, 5f, 0),
                coil => coil.Lathe([new(4.4f, -12.4f), new(4.4f, -11.4f)], 10, caps: false)))
        .Paint(Brick).Tube([new(0, 9f, 14f), new(0, 13f, 14f), new(2f, 15f, 14f), new(13f, 15f, 14f)], 1.3f)
        .Paint(Iron).Box(new(-8.4f, 1.4f, -6f), new(1.6f, 2.8f, 5f))
        .Glow(Lamplight).Row(3, new(0, 0, 1.4f), dial => dial.Box(new(-8.5f, 2f, -7.4f), new(1.6f, 0.7f, 0.8f)))
        .Grounded(5f));

    /// <summary>
    /// The wheel is drawn lying flat, then turned 90 about x to stand across the shaft. Its axle is
    /// therefore z, the axis that TurbineSet spins.
    /// </summary>
    private static readonly Prop Flywheel = new(m => m.At(default, new Vector3(90f, 0, 0), wheel => wheel
        .Paint(Iron).Torus(default, 6.4f, 1.1f, 14, 4)
        .Paint(Brick).Cylinder(Vector3.Down, 1.7f, 2f)
        .Paint(Concrete).Around(5, spoke => spoke.Beam(default, new(6f, 0, 0), 0.7f, 1.1f))));

    /// <summary>
    /// The rail is 10.2 long for posts 10 apart, so neighbours overlap slightly and leave no gap.
    /// </summary>
    private static readonly Prop Railing = new(m => m
        .Paint(Yellow).Cylinder(default, 0.12f, 1.6f, 3).Beam(new(0, 1.6f, -5.1f), new(0, 1.6f, 5.1f), 0.14f));

    extension(Track track)
    {
        /// <summary>Over a level, unbanked stretch whose verges are <see cref="Tiles"/>.</summary>
        public void Hall(float from, float to)
        {
            // Rows are bay centres, hence the half bay taken off each end. A hall from 100 has its
            // first centre at 110 and its walls from 98.5.
            foreach (float at in Track.Rows(from + BayLength / 2f, to - BayLength / 2f, BayLength))
            {
                track.Level.Scenery.Add(Bay.Mesh, track.SpotAt(at));
                // The light goes through the same spot's matrix as the bay, which is what brings
                // it onto the lamp.
                track.Level.Scenery.Glass(track.PointAt(at)).At(track.SpotAt(at).Matrix, m => m.Append(Lamplit.Mesh));
            }

            track.Scatter(from, to, new(Crane, 140f) { Arrangement = Arrangement.Spanning });
            track.Scatter(from, to, new(Railing, 10f, 1.8f) { Arrangement = Arrangement.Attached });
            // TurbineSet uses the number of the Side both as a sign and as a scale, so it relies
            // on values of -1 and 1.
            foreach (float at in Track.Rows(from + SetLength / 2f, to - SetLength / 2f, SetLength))
                foreach (Side side in Enum.GetValues<Side>())
                    track.TurbineSet(at, (int)side);
            // The gable is 3.4 thick about the end of the hall, which covers the 1.5 by which the
            // last walls overrun it.
            track.Level.Scenery.Add(Gable.Mesh, track.SpotAt(from));
            track.Level.Scenery.Add(Gable.Mesh, track.SpotAt(to));
        }

        private void TurbineSet(float at, float side)
        {
            Spot bed = track.Beside(at, side * Aisle);
            // The x scale mirrors the set, so on either side the pipe leads outwards, to 23 + 13 =
            // 36 at the wall, and the dials face the road.
            track.Level.Scenery.Add(Set.Mesh, bed, new Vector3(side, 1f, 1f));
            // The shaft is 4.6 up and bare from z = -22 to the generator's end at -17, and the
            // wheel sits on it at -20. Its spin takes the sign of the side, so the two rows turn
            // as mirror images.
            track.Level.Place(new Node("Flywheel").Wearing(Flywheel.Mesh), bed.Moved(new(0, 4.6f, -20f)))
                .Spinning(new(0, 0, 110f * side));
        }
    }
}
