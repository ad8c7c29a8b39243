/*
 * Builds cooling towers beside or over a track. CoolingTower places a shared shell and one of
 * three steam columns, both scaled by the same size. RadiusAt gives the outline that the shell's
 * bands, the lamps and the stilts follow, so they stay joined when the curve changes.
 */
using static Vontarelka.Content.Biomes.PowerStation;

namespace Vontarelka.Content.Biomes;

/// <summary>Waisted concrete shells on stilts, each under a slowly winding column of steam.</summary>
public static class CoolingTowers
{
    private const float Height = 120f, Stilts = 15f, Throat = 28f;
    private const int Sides = 20;

    private static readonly Prop Shell = new(m =>
    {
        // Heights where one band of the shell ends and the next begins. The paint below is chosen
        // by comparing with 15, 100 and 113 exactly, so a changed height must be changed there
        // too.
        float[] lifts = [Stilts, 19f, 32f, 47f, 62f, 77f, 92f, 100f, 107f, 113f, Height];
        foreach ((float low, float high) in lifts.Zip(lifts.Skip(1)))
        {
            Vector2[] ring = [new(RadiusAt(low), low), new(RadiusAt(high), high)];
            // Petrol marks the bands 15 to 19 and 100 to 107, and brick the rim from 113. The
            // concrete lightens upwards, from a shade of 0.838 at 19 to 1.014 at 107.
            Color paint = low is Stilts or 100f ? Petrol : low == 113f ? Brick : Concrete.Shade(0.8f + 0.002f * low);
            m.Vary(0.025f).Paint(paint).Lathe(ring, Sides, caps: false)
                .InsideOut(inside => inside.Paint(paint.Shade(0.62f)).Lathe(ring, Sides, caps: false));
        }

        // A road fits between the stilts along Z.
        m.MirrorX(side => side.MirrorZ(quarter =>
        {
            // Gives 27, 45, 63 and 81 degrees from Z, mirrored into 16 pairs. Leaving out 9
            // degrees opens the way for the road: at full size about 24 to each side at the feet,
            // but only 13 at the top, where the stilts lean in.
            for (float bearing = 27f; bearing < 90f; bearing += 18f)
                quarter.At(default, new Vector3(0, bearing, 0), pair => pair
                    .Glow(Lamplight).Box(new(0, Stilts + 2f, RadiusAt(17f) - 0.6f), new(2.4f, 1.2f, 2f))
                    .Paint(Concrete.Shade(0.85f)).MirrorX(stilt => stilt
                        .Beam(new(0, -8f, RadiusAt(-6f)), new(7.4f, Stilts + 0.5f, RadiusAt(Stilts) - 1.4f), 1.6f)));
        }));
    });

    private static readonly Prop Steam = new(m =>
    {
        // Each puff sits 11 higher, 140 degrees further round and 2.2 further out than the last.
        // Being off the axis, the puffs visibly wind when the column spins.
        for (int puff = 0; puff < 8; puff++)
            m.At(Vector3.Up * (Height + 11f * puff), new Vector3(0, 140f * puff, 0), turn => turn
                .Gradient(Color.Hex(0xD8D8C4), Color.Hex(0xFFFAE8), 0.55f)
                .Ellipsoid(new(7f + 2.2f * puff, 0, 0), new Vector3(1f, 0.75f, 1f) * m.Dice.Range(19f, 26f)));
    }, variants: 3);

    extension(Track track)
    {
        /// <summary>At its full size a tower is 100 wide, and can be ridden through on a straight.</summary>
        public void CoolingTower(float at, float across, float size = 0.7f)
        {
            // Only an exact 0 puts the shell over the road; any other offset makes it a landmark.
            // The steam is a landmark in both cases.
            if (across == 0f)
                track.Level.Scenery.Add(Shell.Mesh, track.Beside(at, 0f), new Vector3(size));
            else
                track.Landmark(Shell, at, across, size);
            var plume = new Node("Plume");
            plume.Sized(size).Part("Steam", Steam.Pick(track.Level.Dice)).Spinning(new(0, 9f, 0));
            track.Landmark(plume, at, across);
        }
    }

    /// <summary>
    /// A hyperbola, narrowest at height 92: 28 there, about 45.6 at the stilts' top and 51.3 at the
    /// ground.
    /// </summary>
    private static float RadiusAt(float height) => Throat * MathF.Sqrt(1f + MathF.Pow((height - 92f) / 60f, 2f));
}
