/*
 * Adds landmarks and moving sights to a Track through extension methods, which a level calls with
 * distances along the road. The private props hold the meshes and the clips hold the motion. A
 * method joins them by building a node, giving its parts the names that the clip's paths use, and
 * putting the Animator on their parent. Renaming a part therefore means changing its clip as well.
 * Hoops and its helper Glimmer work differently: they draw straight into the level's shared
 * scenery meshes and create no nodes.
 */
using static Vontarelka.Content.Biomes.NeonCity;

namespace Vontarelka.Content.Biomes;

/// <summary>The city's landmarks, and what moves above its streets.</summary>
public static class CitySights
{
    /// <summary>
    /// Length of a taxi's flight, centred on its lane's node, so it runs from -130 to 130.
    /// </summary>
    private const float LaneLength = 260f;
    /// <summary>
    /// Time for one flight. The speed follows from both constants: 260 / 9, about 29 a second.
    /// </summary>
    private const float LaneSeconds = 9f;

    /// <summary>
    /// Unlit, so that the carp keep their full colour at night. Shared by their bodies and tails.
    /// </summary>
    private static readonly Material Luminous = new() { Lit = false };

    /// <summary>
    /// The position does not return to its start, so the taxi jumps back when the clip loops. The
    /// scale hides this: it is 0 at both ends and takes 0.6 seconds to grow or shrink. Keep its
    /// last key at LaneSeconds.
    /// </summary>
    private static readonly AnimationClip Commuting = AnimationClip.Loop("Commuting", clip => clip
        .Position("Taxi", (0f, 0, 0, -LaneLength / 2f), (LaneSeconds, 0, 0, LaneLength / 2f))
        .Scale("Taxi", (0f, 0f), (0.6f, 1f), (LaneSeconds - 0.6f, 1f), (LaneSeconds, 0f)));

    /// <summary>
    /// Lowers the paw from 5 to -55 degrees about X, which tips it forward, towards -Z. It ends in
    /// the pose it began with, so the loop is smooth.
    /// </summary>
    private static readonly AnimationClip Beckoning = AnimationClip.Loop("Beckoning", clip => clip.Eased(Ease.InOut)
        .Rotation("Paw", (0f, 5, 0, 0), (0.8f, -55, 0, 0), (1.6f, 5, 0, 0)));

    /// <summary>
    /// The tail is a child of the body, hence the path "Body/Tail", and its angle adds to the
    /// body's. It swings the opposite way and four times as far, 28 degrees against 7, which gives
    /// the bend of a swimming fish.
    /// </summary>
    private static readonly AnimationClip Swimming = AnimationClip.Loop("Swimming", clip => clip.Eased(Ease.InOut)
        .Rotation("Body", (0f, 0, 7, 0), (1.1f, 0, -7, 0), (2.2f, 0, 7, 0))
        .Rotation("Body/Tail", (0f, 0, -28, 0), (1.1f, 0, 28, 0), (2.2f, 0, -28, 0)));

    /// <summary>
    /// The nose points to +Z, the direction in which Commuting flies. The jets trail from z = -3.2
    /// to -11 and taper to a point.
    /// </summary>
    private static Prop Taxi { get; } = new(m => m
        .Paint(Amber, 0.5f).BevelBox(default, new(2.8f, 1.1f, 6.4f), 0.4f)
        .Paint(Azure, 0.8f).TaperedBox(new(0, 0.95f, 0), new(2.4f, 0.9f, 3.8f), new(1.8f, 2f))
        .Glow(Pearl).Box(new(0, 1.55f, 0), new(0.5f, 0.3f, 1f))
        .Glow(Magenta).MirrorX(jet => jet.Rod(new(0.8f, 0, -3.2f), new(0.8f, 0, -11f), 0.4f, 0f, 3)));

    /// <summary>
    /// The board spans 10.4 to 16.4, so that is the headroom beneath it. The legs reach 20 below
    /// the road, which lets the arch stand over falling ground. Tubes sit slightly in front of the
    /// surface behind them: the board's face is at -0.5 and its neon at -0.7. Eleven characters,
    /// 2.5 apart, take 27.5 of the 30 available.
    /// </summary>
    private static Prop Arch { get; } = new(m => m
        .MirrorX(side => side
            .Paint(Concrete).TaperedBox(new(13.4f, -1f, 0.8f), new(3f, 38f, 3f), new(1.6f, 1.6f))
            .At(new Vector3(13.4f, 0, -0.8f), leg => leg.Neon(Azure, 0.6f, new(0, 1f), new(0, 10f))))
        .Glow(Violet.Shade(0.2f)).Box(new(0, 13.4f, 0), new(30f, 6f, 1f))
        .At(new Vector3(0, 13.4f, -0.7f), board => board
            .Neon(Magenta, 0.45f, new(-15f, -3f), new(-15f, 3f), new(15f, 3f), new(15f, -3f), new(-15f, -3f))
            .NeonWord("CITY LIMITS", Amber, 2.7f, new(2.5f, 0))));

    private static Prop Sunburst { get; } = new(m =>
    {
        // Nine rays, 19 degrees apart, fan out to 76 degrees on either side. Even ones are long
        // and odd ones short. The remainder of a negative odd number is -1, so the test must
        // compare with 0 and not with 1.
        for (int ray = -4; ray <= 4; ray++)
            m.At(default, new Vector3(0, 0, 19f * ray),
                tube => tube.Neon(ray % 2 == 0 ? Magenta : Azure, 0.6f, new(0, 3f), new(0, ray % 2 == 0 ? 10f : 7f)));
    });

    /// <summary>
    /// The face looks towards -Z. Only the arm at -X is modelled here, outside the mirrored part,
    /// because the raised one is the separate Paw, which LuckyCat attaches at +X.
    /// </summary>
    private static Prop Cat { get; } = new(m => m
        .Paint(Concrete).Frustum(default, 11f, 10f, 2f, 10).Glow(Magenta).Cylinder(new(0, 1.2f, 0), 10.7f, 0.4f, 10)
        .Gradient(Violet, Pearl, 0.55f).Ellipsoid(new(0, 9f, 0), new(8f, 8.5f, 7f), 10)
        .Paint(Pearl, 0.55f).Ellipsoid(new(0, 20f, -0.5f), new(7.6f, 6f, 6.2f), 10)
        .Glow(Magenta).Torus(new(0, 15.2f, -0.3f), 5.6f, 0.7f, 10, 4).Sphere(new(0, 19.6f, -6.6f), 0.6f, 5)
        .Glow(Amber).Sphere(new(0, 13.8f, -6.4f), 1.4f, 6).Ellipsoid(new(-1.5f, 7.5f, -6.8f), new(3f, 4.2f, 0.9f))
        .Paint(Pearl, 0.55f).Rod(new(-7f, 12f, -2f), new(-3f, 10f, -7.4f), 2f, 1.7f)
        .MirrorX(side => side
            .Paint(Pearl, 0.55f).Rod(new(4f, 23.5f, -0.5f), new(6f, 29.5f, -0.5f), 2.8f, 0f, 4)
            .Ellipsoid(new(4.5f, 3.2f, -5.5f), new(2.6f, 1.7f, 2.8f), 6)
            .Glow(Magenta).Rod(new(4.2f, 24.5f, -1.9f), new(5.7f, 28.4f, -1.1f), 1.4f, 0f, 4)
            .Glow(Asphalt).Tube([new(1.7f, 20.9f, -6.5f), new(3f, 22f, -5.9f), new(4.4f, 20.9f, -5.5f)], 0.36f, 4)
            .Tube([new(0, 19f, -6.6f), new(0.9f, 18f, -6.3f), new(2f, 18.6f, -6.2f)], 0.22f, 4)
            .Glow(Azure).Row(3, new(0, -0.9f, 0),
                whisker => whisker.Rod(new(4f, 19.8f, -5.9f), new(9.5f, 20.2f, -5.2f), 0.17f, sides: 3))));

    /// <summary>
    /// The origin is the shoulder, so that Beckoning swings the arm from there and not about its
    /// middle.
    /// </summary>
    private static Prop Paw { get; } = new(m => m
        .Paint(Pearl, 0.55f).Rod(default, new(1.5f, 8.5f, 0), 2.2f, 1.9f).Sphere(new(1.6f, 9f, -0.4f), 2.4f)
        .Glow(Magenta).Sphere(new(1.6f, 9f, -2.1f), 1.1f, 6));

    /// <summary>
    /// The feet stand at 20 to either side and 24 below the road, and the legs close to 2 at the
    /// top, which leaves the middle free for the road. The lathed cabin starts at 38, below the
    /// legs' ends at 44, so the joint is covered.
    /// </summary>
    private static Prop Mast { get; } = new(m => m
        .Gradient(Amber, Pearl, 0.9f).MirrorX(side => side.MirrorZ(leg => leg
            .Tube([new(20f, -24f, 12f), new(15f, 8f, 9f), new(6f, 26f, 4f), new(2f, 44f, 2f)], 1.2f, 4)))
        .Glow(Magenta).Torus(new(0, 15f, 0), 15f, 0.7f, 12, 3).Torus(new(0, 26f, 0), 8.5f, 0.6f, 12, 3)
        .Paint(Azure, 0.6f)
        .Lathe([new(2f, 38f), new(13f, 44f), new(13f, 48f), new(3f, 53f), new(0.4f, 84f)], 12)
        .Glow(Amber).Cylinder(new(0, 44.8f, 0), 13.3f, 2.4f, 12));

    /// <summary>
    /// The head is at +Z, the way the fish swims. Fins are single triangles and would vanish from
    /// behind without TwoSided.
    /// </summary>
    private static Prop Koi { get; } = new(m =>
    {
        // Kept in a local because the body's gradient and the fins have to match.
        Color gas = m.Dice.Pick(Gases);
        m.Gradient(Pearl, gas).Vary(0.12f).Ellipsoid(default, new(1.5f, 2.1f, 5.5f))
            .Paint(Asphalt).Vary(0f).MirrorX(side => side.Sphere(new(0.95f, 0.6f, 3.8f), 0.38f, 5))
            .Paint(gas).TwoSided(fin => fin.Triangle(new(0, 1.9f, 2f), new(0, 3.8f, -1.5f), new(0, 1.6f, -3f))
                .MirrorX(side => side.Triangle(new(1.3f, -0.6f, 2.6f), new(4.2f, -2.4f, 0), new(1.3f, -0.9f, 0.6f))));
    }, variants: 6);

    /// <summary>
    /// The root of the tail is at the origin, so it pivots where it joins the body.
    /// </summary>
    private static Prop KoiTail { get; } = new(m => m.TwoSided(fin => fin
        .Triangle(default, Pearl, new(0, 3.4f, -5.5f), Magenta, new(0, 0, -3.2f), Violet)
        .Triangle(default, Pearl, new(0, 0, -3.2f), Violet, new(0, -3.4f, -5.5f), Magenta)));

    /// <summary>
    /// These methods are called on a Track as if they were its own. The argument at is a distance
    /// along the road, and across an offset to its side.
    /// </summary>
    extension(Track track)
    {
        /// <summary>Flying taxis that cross high over the street, one lane each way.</summary>
        public void AirLane(float at)
        {
            // The side of -1 or 1 sets place, height and heading together.
            foreach (float side in (float[])[-1, 1])
            {
                // The lanes lie 18 apart along the road, at heights 34 and 40, so that the two
                // taxis don't meet where they cross.
                Node lane = track.Place(new Node("AirLane"), at + 9f * side, up: 37f + 3f * side);
                // Turns the lane's Z axis across the road, to the left for one and to the right
                // for the other. The clip itself is the same for both.
                lane.Rotate(Vector3.Up * 90f * side);
                // Part hands back the taxi, so the sound moves with it and not with the lane's
                // fixed node.
                lane.Part("Taxi", Taxi.Mesh).Humming(Sfx.CarLoop, range: 70f, pitch: 1.6f)
                    .Add(new AudioSetDopplerOnStart());
                // The Animator goes on the lane, because the path "Taxi" is looked up from there.
                // Moving it onto the taxi would leave the clip without a target.
                lane.With(new Animator { States = [Commuting] }, new startAnimationAtRandomFrame());
            }
        }

        /// <summary>The sign over the way in. It flashes, and honks at whoever passes under it.</summary>
        public void CityArch(float at)
        {
            track.Landmark(Arch, at);
            // A node of its own, so that the rays can blink while the arch stays lit. They start 3
            // above their centre at 16, which puts them clear of the board's top at 16.4.
            Node rays = track.Place(new Node("Sunburst").Wearing(Sunburst.Mesh), at, up: 16f);
            // Require needs the renderer that Wearing has just provided, so the mesh has to come
            // first.
            rays.Add(new ObjectBlinker { BlinkRenderer = rays.Require<Renderer>(), BlinkInterval = 4f });
            track.Volume("Welcome", at).With(new AudioSource { Clip = Sfx.CarHorn }, new AudioTrigger());
        }

        /// <summary>A tunnel of light: rings round the road, each in the next colour.</summary>
        public void Hoops(float from, float to, float spacing = 18f)
        {
            // The index counts hoops and picks their colour, while at is the place on the road.
            foreach ((int index, float at) in Track.Rows(from, to, spacing).Index())
            {
                // The remainder starts the colours again when they run out.
                Color gas = Gases[index % Gases.Length];
                track.Glimmer(at, gas);
                // The outermost point of the road's cross-section here: X is its half-width and Y
                // its height. Reading it at every hoop lets the rings follow a road that widens or
                // turns into a half-pipe.
                Vector3 rim = track.SectionAt(at).Surface(track.SectionAt(at).Reach).Position;
                // The ring's centre is raised to the rim's height, so that its two ends come down
                // level with the road's edges.
                Spot hub = track.SpotAt(at, up: rim.Y);
                // A torus lies flat, so it is turned 90 degrees to stand across the road, and only
                // 180 degrees of it are drawn. The radius is 1.4 more than the half-width, which
                // leaves 1.08 between the tube and the edge.
                track.Level.Scenery.Distant(hub.Position).At(hub.Matrix, ring => ring
                    .At(default, new Vector3(-90f, 0, 0), arch => arch
                        .Glow(gas).Torus(default, rim.X + 1.4f, 0.32f, 10, 3, 180f)));
            }
        }

        /// <summary>A beckoning cat as tall as a house.</summary>
        public void LuckyCat(float at, float across)
        {
            Node cat = new Node("LuckyCat").Wearing(Cat.Mesh).With(new Animator { States = [Beckoning] });
            // Sets the shoulder on the cat's +X side. The name is the one in Beckoning.
            cat.Part("Paw", Paw.Mesh, new(7.5f, 12.5f, -2.5f));
            // Makes room before the cat is placed. The plinth has a radius of 11, so 24 leaves 13
            // free around it.
            track.Level.Clear(track.Beside(at, across).Position, 24f);
            // The turn takes its sign from the side, so the cat looks inwards to the road from
            // left or right. With across at 0 the sign is 0, and it faces straight ahead.
            track.Landmark(cat, at, across, turn: 22f * MathF.Sign(across));
        }

        /// <summary>The television tower, which straddles the road.</summary>
        public void TelevisionTower(float at) => track.Landmark(Mast, at);

        /// <summary>Carp made of light, swimming round and round above the road.</summary>
        public void KoiShoal(float at, float up, float radius, int count, float size = 1f)
        {
            // Drives both the turning and the forward speed below, which have to agree. One round
            // takes 360 / 16 = 22.5 seconds.
            const float DegreesPerSecond = 16f;
            // A count of 0 places nothing, and so the division by count is never reached.
            for (int i = 0; i < count; i++)
            {
                // Turning comes first, so the shift goes outwards in a different direction for
                // each fish: six fish stand 60 degrees apart. The remainder spreads them over
                // three levels, 2.5 * size apart. The shift is to the left, because the fish then
                // turn right, round the centre.
                Spot start = track.Beside(at, 0f).Turned(360f * i / count)
                    .Moved(new Vector3(-radius, up + 2.5f * size * (i % 3), 0));
                Node fish = track.Level.Place(new Node("Koi"), start).Spinning(Vector3.Up * DegreesPerSecond);
                // Distance for one fixed step: the radius times the angular speed in radians times
                // the step's length. A radius of 20 gives about 5.6 a second. With any other speed
                // the path would be a circle of the wrong size, off centre.
                float stroke = radius * DegreesPerSecond * Angles.ToRadians * GameTime.FixedStep;
                fish.With(
                    new ContinuosMovement { moveVector = Vector3.Forward * stroke },
                    new Animator { States = [Swimming] }, new startAnimationAtRandomFrame());
                // Sized acts on the body and hands it back, so the tail becomes the body's child,
                // as "Body/Tail" demands, and is scaled with it. The outer node keeps its scale,
                // so size does not alter the swimming circle.
                fish.Part("Body", Koi.Pick(track.Level.Dice), material: Luminous).Sized(size)
                    .Part("Tail", KoiTail.Mesh, Vector3.Back * 4.8f, Luminous);
            }
        }

        /// <summary>A hoop's light on the road. It is what shows the curve of a half-pipe in the dark.</summary>
        private void Glimmer(float at, Color gas)
        {
            // Spread is how far the light fades along the road, before and behind the hoop. Lift
            // holds it above the surface, which would otherwise cut through it.
            const float Spread = 3.5f, Lift = 0.15f;
            float reach = track.SectionAt(at).Reach;
            // Cuts the width into strips of about 2.5, so that the light bends with a curved
            // section instead of spanning it as a flat sheet.
            float[] marks = Track.Rows(-reach, reach, 2.5f);
            MeshBuilder glass = track.Level.Scenery.Glass(track.PointAt(at));
            Color bright = gas.WithAlpha(0.45f), clear = gas.WithAlpha(0f);
            // Pairs each mark with the next, so marks at -5, -2.5 and 0 give two strips. The slice
            // needs at least one mark.
            foreach ((float left, float right) in marks.Zip(marks[1..]))
            {
                // Both points lie right under the hoop, where the light is brightest.
                Vector3 a = Point(0f, right), b = Point(0f, left);
                // One quad fades forwards and the other backwards. The second takes a and b in
                // reverse order, so that both have the same winding and face up.
                glass.Quad(a, b, bright, Point(Spread, left), Point(Spread, right), clear)
                    .Quad(b, a, bright, Point(-Spread, right), Point(-Spread, left), clear);
            }

            // Asks the track for the point, so the light follows its bends and slopes as well as
            // its cross-section.
            Vector3 Point(float ahead, float across) => track.PointAt(at + ahead, across, Lift);
        }
    }
}
