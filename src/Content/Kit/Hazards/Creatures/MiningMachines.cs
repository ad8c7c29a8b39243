/*
 * Assembles the walking rig from MiningModel's meshes and sets it walking when the rider reaches a
 * trigger volume. Body and legs are siblings under one site node, because MiningGait gives all
 * their positions in the site's space; a leg hung from the body would be moved twice. The trigger
 * is made before the legs, as AddLeg hands it to each foot's shadow. Node names must match those
 * in the clip.
 */
namespace Vontarelka.Content.Kit;

public static class MiningMachines
{
    private const string Walk = "Walk";

    extension(Track track)
    {
        /// <summary>
        /// A walking rig, 30 high, that stamps towards the rider on a straight and level stretch of 80. Its feet are
        /// deadly and come down 5 and 8 to either side; the way through is between them.
        /// </summary>
        public Node MiningMachine(float at)
        {
            // Starts 20 beyond the given place and, turned about, walks its 30 towards the rider,
            // so the body ends 10 short of it.
            Node site = track.Place(new Node("MiningMachine"), at + 20f);
            site.Rotate(new(0, 180, 0));
            Animator animator =
                site.Add(new Animator { States = [AnimationClip.Rest("Default"), MiningGait.Clip(Walk)] });

            // Starts at the clip's first key, so nothing jumps when the walk begins. Drill, eye
            // and smoke are its children and ride along.
            Node body = site.Part("Body", MiningModel.Body, MiningGait.BodyAt(0f))
                .Humming(Sfx.MachineLoop, range: 200f, pitch: 0.6f);
            body.Part("Drill", MiningModel.Drill, new(0, -1.5f, 10f)).Spinning(new(0, 0, 260f));
            body.Part("Eye", MiningModel.Eye, new(0, 5.2f, 8.6f)).With(new LookAtPlayerNew())
                .Halo(Signal.Deadly, 7f, new(0, 0, 1.6f));
            body.AddChild("Stack", new(3.5f, 11f, -6f)).Add(Particles.Smoke(rate: 7f, size: 3.5f, color: 0x4A4650));

            // The floor of 4 keeps the trigger on the track when the rig stands near the start.
            Node volume = track.Volume("MachineTrigger", MathF.Max(4f, at - track.Ridden(5f)));
            AnimationTrigger trigger = volume.Add(new AnimationTrigger
            {
                AnimationToPlay = Walk,
                animatorObj = animator,
                objAudio = volume.Add(new AudioSource { Clip = Sfx.ShipHorn }),
            });
            for (int leg = 0; leg < MiningGait.Legs; leg++)
                AddLeg(site, leg, trigger);
            return site;
        }
    }

    private static void AddLeg(Node site, int leg, AnimationTrigger trigger)
    {
        MiningGait.Pose pose = MiningGait.LegAt(leg, 0f);
        site.Part($"Thigh{leg}", MiningModel.Thigh, pose.Hip).LocalRotation = Quaternion.Euler(pose.Thigh);
        site.Part($"Shin{leg}", MiningModel.Shin, pose.Knee).LocalRotation = Quaternion.Euler(pose.Shin);

        // The box is 4 wide, so feet at 5 to either side leave 3 clear on each side of the middle.
        Node foot = site.Part($"Foot{leg}", MiningModel.Foot, pose.Foot).Deadly(new(0, 2.5f, 0), new(4f, 5f, 4f));
        // Hangs from the site and not the foot, so that the foot's rise does not lift it off the
        // road.
        Node blob = site.Mark("FootShadow", HazardParts.DangerRing, 4.2f);
        blob.Part("Dark", Glows.FlatCard, material: HazardParts.Shadow);
        foot.Add(new MiningLegShadow
        {
            shadowBlob = blob,
            groundedPosition = foot.AddChild("Ankle", Vector3.Up * 6f),
            animationTrigger = trigger,
        });

        Node stamp = foot.AddChild("Stamp").With(new AudioSource { Clip = Sfx.RobotStep, Range = 220f });
        stamp.AddChild("Dust").Hidden()
            .With(Particles.DustRing(4.5f), new CallCameraShake { shakeScale = 0.12f, shakeTime = 0.3f });
        Node grinding = foot.AddChild("Sparks").With(Particles.Sparks(16, rate: 12f, speed: 13f));
        // Read once and used for the whole walk, which is why the stretch has to be level.
        float ground = site.Position.Y;
        foot.Add(new GiantMiningBotWalkEffect { effectPos = foot, groundLevel = ground, Effect = stamp });
        foot.Add(new GiantMiningBotEffects { effectPos = foot, groundLevel = ground, Effect = grinding });
    }
}
