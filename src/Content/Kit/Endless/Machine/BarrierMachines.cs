using static Vontarelka.Game.Hazards.Apparatus;
using static Vontarelka.Game.Hazards.ApparatusLazer;

namespace Vontarelka.Content.Kit;

/// <summary>Places laser screens in a pipe, and the machine that drops them.</summary>
public static class BarrierMachines
{
    /// <summary>Seconds that the machine keeps ahead; still 1.25 when a run has sped up for 6,000.</summary>
    private const float Lead = 1.8f;

    private const float CarriageLength = 9f;

    private static readonly AnimationClip[] Switching =
    [
        AnimationClip.Once(ANIM_APPARATUS_DISABLED, clip => clip
            .Active("Beams", (0f, false)).Scale("Beams", (0f, 0.05f))),
        AnimationClip.Once(ANIM_APPARATUS_ON, clip => clip
            .Active("Beams", (0f, true)).Scale("Beams", (0f, 0.05f), (0.7f, 1f, Ease.OutQuart))),
        AnimationClip.Once(ANIM_APPARATUS_OFF, clip => clip
            .Active("Beams", (0f, true), (0.4f, false)).Scale("Beams", (0f, 1f), (0.4f, 0.05f, Ease.In))),
    ];

    /// <summary>An emitter for the machine's ring.</summary>
    /// <param name="screen">What it throws.</param>
    /// <param name="rarity">How often it is chosen.</param>
    /// <param name="type">How many barriers it drops as singles.</param>
    /// <param name="turns">Its barriers may go on turning.</param>
    /// <param name="never">The patterns in which it could not be passed.</param>
    public static ApparatusLazer Emitter(
        this LaserScreen screen, RandomizeType rarity, LaserType type, bool turns, params DroppingState[] never)
    {
        Node emitter = new Node("Emitter").With(new Animator { States = [.. Switching] });
        emitter.AddChild(screen.Build(LaserScreen.Warming).Turned(0f, 90f, 0f)).Active = false;
        return emitter.Add(new ApparatusLazer
        {
            RandomType = rarity,
            Type = type,
            CanBeRotated = turns,
            BlacklistedDropTypes = never,
        });
    }

    extension(Track track)
    {
        /// <summary>A screen whose first fan is so many degrees up the right wall, and which may turn.</summary>
        public void Screen(float at, LaserScreen screen, float degrees = 0f, float degreesPerSecond = 0f)
        {
            Node mount = track.Place(new Node("Screen"), at, up: Pipe.Radius);
            Node beams = mount.AddChild(screen.Build(degreesPerSecond == 0f ? LaserScreen.Live : LaserScreen.Turning));
            beams.Turned(0f, 0f, degrees);
            if (degreesPerSecond != 0f)
                beams.Spinning(Vector3.Forward * degreesPerSecond);
        }

        /// <summary>
        /// Mines all along a pipe, for the machine's rests: the first on the floor, then in opposite pairs, too small
        /// and too far apart to shut the gap in a barrier.
        /// </summary>
        public void Mines(float from, float every)
        {
            const float GoldenTurn = 0.191f;
            foreach ((int index, float at) in Track.Rows(from, track.Length - every, every).Index())
                track.Obstacle(at, Pipe.Girth * GoldenTurn * index, Pipe.Girth * (GoldenTurn * index + 0.5f));
        }

        /// <summary>
        /// The machine that keeps ahead of the rider, with these emitters on its ring. The short model has no tanks.
        /// </summary>
        public void BarrierMachine(int tanks, params ApparatusLazer[] emitters)
        {
            Node machine = track.Level.Root.AddChild("Apparatus").With(new AudioSource());
            Node frame = machine.Part("Frame", MachineModel.Carriage, Vector3.Up * Pipe.Radius).Turned(0f, -90f, 0f)
                .Humming(Sfx.MachineLoop, range: 3f * track.Ridden(Lead));
            frame.Part("Eye", MachineModel.Eye);
            AddTrain(frame, tanks);

            Node ring = frame.Part("Ring", MachineModel.Ring);
            foreach (ApparatusLazer emitter in emitters)
                ring.AddChild(emitter.Node).LocalPosition = Vector3.Left * 1.5f;

            machine.Add(new Apparatus
            {
                Spline = track.Spline,
                InitialF = track.TF(track.Ridden(Lead)),
                Clamping = Clamping.Loop,
                UpdateIn = UpdatePhase.FixedStep,
                RandomGroupsEnabled = true,
                Lazers = emitters,
                LazerRotator = ring.Add(new ContinuosRotation()),
                ActivatedMaterial = LaserScreen.Live,
                DisabledMaterial = LaserScreen.Warming,
                RotatingMaterial = LaserScreen.Turning,
                DropSound = Sfx.BarrierDrop,
                ActivateSound = Sfx.LaserOn,
                DisableSound = Sfx.LaserOff,
            });
        }
    }

    // The short model draws its tug up to the carriage, where the others have their tanks.
    private static void AddTrain(Node frame, int tanks)
    {
        const float TrainLength = AparaattusFixEndless9.Shortening;
        for (int i = 0; i < tanks; i++)
            frame.Part("Tank", MachineModel.Tank, Vector3.Right * (CarriageLength + TrainLength * i / tanks));

        Node tug = frame.Part("Tug", MachineModel.Tug, Vector3.Right * (CarriageLength + TrainLength));
        Node lamp = tug.Beacon(Vector3.Up * 4f, width: 5f);
        if (tanks == 0)
            tug.Add(new AparaattusFixEndless9 { lampStartBG = lamp });
    }
}
