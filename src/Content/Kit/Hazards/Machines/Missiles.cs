namespace Vontarelka.Content.Kit;

/// <summary>
/// Missiles aim straight ahead of the rider, 100 to 180 on: use them where the track is about straight.
/// </summary>
public static class Missiles
{
    private const float MeanRange = 140f;
    private const float MeanPause = 1.5f;
    private const float Slant = 14f;

    /// <summary>Nose up, with its tip at 5.</summary>
    private static readonly Mesh Rocket = new MeshBuilder()
        .Paint(0xE8E4DC).Cylinder(new(0, -2.6f, 0), 0.8f, 5.4f)
        .Paint(Signal.Deadly, 0.7f).Lathe([new(0.8f, 2.8f), new(0.55f, 4f), new(0f, 5f)])
        .Row(2, new(0, 1.5f, 0), m => m.Cylinder(new(0, -0.6f, 0), 0.84f, 0.7f))
        .Around(4, m => m.ExtrudeZ([new(0.7f, -1f), new(1.9f, -2.6f), new(1.9f, -3.7f), new(0.7f, -2.7f)], 0.18f))
        .Paint(HazardParts.DarkSteel).Frustum(new(0, -3.3f, 0), 0.7f, 0.45f, 0.7f)
        .Build();

    private static readonly Mesh Pointer = new MeshBuilder().Cylinder(Vector3.Down, 0.28f, 1f, 4).Build();
    private static readonly Material PointerLight = Material.Translucent(Signal.Deadly.WithAlpha(0.55f));

    private static readonly AnimationClip Dive =
        AnimationClip.Once("Dive", clip => clip.Position("Body", (0f, 0, -125, 0), (2f, 0, 45, 0)));

    extension(Track track)
    {
        /// <summary>
        /// Missiles come down at random all over the road between two distances, and stay stuck in it.
        /// </summary>
        public Node MissileRain(float from, float to, float everySeconds = 0.7f)
        {
            float start = track.Before(from, MeanRange / track.Ridden(1f));
            return Launcher(track, start, start + to - from, new MissileShooter
            {
                missle = Falling(offCentre: 0.3f * track.SectionAt(from).Width),
                randomSpeedMultiplier = everySeconds / MeanPause,
                missleCount = (int)((to - from) / track.Ridden(everySeconds)) + 1,
            });
        }

        /// <summary>
        /// Five missiles in a slanting line over the middle 12 of the road; the last stands on the given side.
        /// </summary>
        public Node MissileFan(float at, Side towards = Side.Right)
        {
            float start = track.Before(at, 120f / track.Ridden(1f));
            return Launcher(track, start, start + track.Ridden(1.5f), new MissileShooter
            {
                missle = Falling(offCentre: 0f),
                missleCount = 5,
                serieAngleDiff = -2.5f * (int)towards,
                serieEndDiff = 0f,
                randomSpeedMultiplier = 0.12f,
                randomScaling = false,
            });
        }

        /// <summary>
        /// A row of missiles stuck in the road, drawn from left to right as in "xx..xxx": a dot is a gap.
        /// </summary>
        public Node StandingMissiles(float at, string pattern)
        {
            var stuck = new Node("Missile");
            stuck.Mark("Scorch", HazardParts.Shadow, 5f);
            stuck.Part("Body", Rocket, Vector3.Up * 3.2f).Turned(172f, 0f, 4f).Deadly(default, new(1.8f, 8f, 2f));

            float spacing = track.SectionAt(at).Width / pattern.Length;
            return track.Place(new Node("StandingMissiles"), at).With(new RunningMissile
            {
                missileObj = stuck,
                enabledMissiles = [.. pattern.Select(slot => slot != '.')],
                positions = [.. pattern.Select(
                    (_, i) => new Vector3((i - (pattern.Length - 1) / 2f) * spacing, 0, i % 2))],
            });
        }
    }

    private static Node Launcher(Track track, float from, float to, MissileShooter shooter) =>
        track.ShowBetween(from, to, new Node("MissileLauncher").Sounding(Sfx.MissileLaunch, range: 0f).With(shooter));

    // The launcher turns each missile at random, which swings an off-centre flight path across the road.
    private static Node Falling(float offCentre)
    {
        var missile = new Node("Missile");
        Animator flight = missile.AddChild("Flight", Vector3.Right * offCentre).Turned(180f + Slant, 0f, 0f)
            .Add(new Animator { States = [Dive], Enabled = false });
        Node body = flight.Node.Part("Body", Rocket, Vector3.Down * 125f).Deadly(Vector3.Up, new(1.8f, 8f, 2f));
        Node exhaust = body.AddChild("Exhaust", Vector3.Down * 3.6f).Sounding(Sfx.MissileLoop, range: 250f);
        exhaust.Halo(Color.Hex(0xFFC46A), 6f).Add(new ObjectDisabler { DisableTime = 1.7f });

        // A pointer beam rings the place of impact for as long as the missile is in the air.
        Node sight = body.AddChild("Sight").Turned(180f, 0f, 0f), ring = missile.AddChild("Ring");
        ring.DangerMark(5f);
        sight.Add(new Laser
        {
            laserLine = sight.Part("Line", Pointer, material: PointerLight),
            endEffect = ring,
            laserLenght = 260f,
        });

        Node scorch = missile.Mark("Scorch", HazardParts.Shadow, 7f);
        scorch.Require<Renderer>().Enabled = false;
        Node blast = body.AddChild("Blast", Vector3.Up * (Missile.StandOff - 1f)).Turned(180f, 0f, 0f)
            .Impact(3f, Sfx.Explosion);
        return missile.With(new Missile
        {
            missileObj = body,
            anim = flight,
            groundRenderer = scorch.Require<Renderer>(),
            particleObject = blast.With(Particles.Fireball(4f)),
            airParticles = exhaust.Add(Particles.Smoke(rate: 36f, size: 2f)),
        });
    }
}
