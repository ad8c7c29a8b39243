/*
 * Places hazards and props that stay at rest until the rider crosses a volume set some way ahead
 * of them. Each builder places its nodes, gives them an Animator and ties a trigger to it. Clips
 * find children by name (Shaft, Spikes, Door, Boom), so a renamed part must be renamed in its clip
 * too. Topple and Raise are written for the right of the road, and nodes on the left are turned
 * half round to suit.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Scenery that is set moving by the rider's approach.</summary>
public static class SetPieces
{
    private const float FallTime = 1.1f;
    private const float SpikeHeight = 4.2f;

    private static readonly AnimationClip Still = AnimationClip.Rest("Default");

    /// <summary>
    /// Leans to 4 degrees, lies flat at FallTime, springs back to 86 and settles at 1.36 s. The
    /// turn about Z sends the top towards local -X.
    /// </summary>
    private static readonly AnimationClip Topple = AnimationClip.Once("Topple", clip => clip
        .Turn("Shaft", (0f, 0, 0, 0), (0.2f, 0, 0, 4), (FallTime, 0, 0, 90, Ease.In), (1.22f, 0, 0, 86, Ease.Out),
            (1.36f, 0, 0, 90, Ease.In))
        .Active("Impact", (0f, false), (FallTime, true)));

    /// <summary>
    /// Move keys are offsets from where the part rests: Spikes starts SpikeHeight below the plate,
    /// so the last key brings its base level with it.
    /// </summary>
    private static readonly AnimationClip Spring = AnimationClip.Once("Spring", clip => clip
        .Move("Spikes", (0f, 0, 0, 0), (0.22f, 0, SpikeHeight, 0, Ease.OutBack))
        .Active("Burst", (0f, true)));

    private static readonly AnimationClip Raise = AnimationClip.Once("Raise", clip => clip
        .Turn("Boom", (0f, 0, 0, 0), (1f, 0, 0, -82, Ease.OutBack)));

    private static readonly AnimationClip Flash = AnimationClip.Once("Flash", clip => clip
        .Float<ColorFader>("", (lamp, strength) => lamp.MakeLerp((int)strength), (0f, 90f), (0.1f, 90f)));

    private static readonly Mesh SpikePlate = new MeshBuilder()
        .Paint(Signal.Deadly, 0.6f).Box(default, new(5.2f, 0.1f, 3.6f))
        .Paint(HazardParts.DarkSteel).Box(default, new(4.5f, 0.16f, 2.9f)).Build();

    private static readonly Mesh Spikes = new MeshBuilder().Gradient(Color.Hex(HazardParts.Steel), Signal.Deadly, 0.7f)
        .Row(4, new(1.1f, 0, 0),
            m => m.MirrorZ(pair => pair.Cone(new(-1.65f, 0, 0.7f), 0.55f, m.Dice.Range(3.2f, 4f), 5))).Build();

    extension(Track track)
    {
        /// <summary>
        /// A column beside the road that crashes down over it, as far as its middle or another offset.
        /// </summary>
        public Node TopplingColumn(float at, Side from, float toAcross = 0f)
        {
            // The column must span from its foot to the target offset. With a Reach of 10 the foot
            // is at 13: from the right, offset 0 needs length 13 and offset -4 needs 17, while
            // from the left -4 needs only 9.
            float foot = track.SectionAt(at).Reach + 3f, length = foot - (int)from * toAcross;
            Node site = track.Place(new Node("TopplingColumn"), at, (int)from * foot);
            // Local -X, the way Topple falls, faces the road from the right; the half turn makes
            // the same true from the left.
            site.Rotate(new(0, from == Side.Right ? 0 : 180, 0));
            site.Wearing(new MeshBuilder()
                .Paint(track.Biome.Structure.Shade(0.7f)).BevelBox(new(0.6f, -2.4f, 0), new(6f, 8f, 6f), 0.6f).Build());
            site.Part("Shaft", Column(length, track.Biome.Structure), Vector3.Up * 1.6f)
                .Deadly(new(0, length / 2f, 0), new(3.2f, length, 3f));
            track.Level.Clear(site.Position, 7f);
            site.Impact(6f, Sfx.Smash, Vector3.Left * length * 0.7f);

            // Crossed 2.5 s before the column: 1.1 s of falling leaves the rider 1.4 s with the
            // shaft down.
            Node volume = track.Volume("ToppleTrigger", track.Before(at, FallTime + 1.4f));
            volume.Add(new AnimationTrigger
            {
                AnimationToPlay = Topple.Name,
                animatorObj = site.Add(new Animator { States = [Still, Topple] }),
                objAudio = volume.Add(new AudioSource { Clip = Sfx.RockFall }),
                ShakeCameraAfterActivation = FallTime - 0.04f,
                ShakeCameraLength = 0.7f,
                ShakeCameraForce = new(0.4f, 0.5f, 0f),
                StopAnimationOnKill = true,
            });
            return site;
        }

        /// <summary>
        /// Red plates 5 wide, at the given offsets, that put out spikes in a wave running ahead of the rider.
        /// </summary>
        public Node SpikeWave(float from, float spacing, params float[] across)
        {
            // The place in the list sets the distance, the value the offset: from 100, spacing 20
            // and offsets -4, 0, 4 give plates at 100, 120 and 140.
            Animator[] traps = [.. across.Select((offset, index) =>
            {
                Node plate = track.Place(new Node("SpikeTrap"), from + index * spacing, offset).Wearing(SpikePlate);
                // The box spans 0 to 3.2 in the spikes' own space, so while they are sunk its top
                // lies 1 below the road.
                plate.Part("Spikes", Spikes, Vector3.Down * SpikeHeight).Deadly(new(0, 1.6f, 0), new(4.2f, 3.2f, 2.4f));
                plate.AddChild("Burst").Hidden().Sounding(Sfx.BarrierDrop).With(HazardEffects.DustRing(2.5f));
                return plate.Add(new Animator { States = [Still, Spring] });
            })];

            // The wave runs faster than a boosted rider.
            float interval = spacing / track.Ridden(1.6f);
            // If Ridden(1.6) comes to 64, a spacing of 16 gives 0.25 s between plates. The caller
            // gets this volume back, not the plates.
            return track.Volume("SpikeTrigger", track.Before(from, Approach.Notice + interval)).With(
                new AnimationGroupTrigger
                {
                    AnimationToPlay = Spring.Name,
                    animatorObjects = traps,
                    AnimationTimeDiff = interval,
                });
        }

        /// <summary>A shutter that drops over one half of the road: the other half at each attempt.</summary>
        public Node SwitchDoor(float at)
        {
            // The door hangs with its foot at Headroom - 4.5 = 6.5, and Drop lowers it by the same
            // 6.5 to the road, so the two must change together.
            const float Headroom = 11f;
            float reach = track.GantryReach(at);
            Node gantry = track.PlaceGantry("SwitchDoor", at, Headroom);
            gantry.Part("Door", Door(reach), Vector3.Up * (Headroom - 4.5f))
                .Deadly(new(0, 2.4f, 0), new(reach, 4.8f, 2f));
            // Has no volume of its own: the road volume's trigger is tied to it through the
            // swapper below. "Left" and "Right" must equal the clip names that Drop takes from the
            // Side values.
            var door = gantry.AddChild("Relay").Add(new AnimationTrigger
            {
                AnimationToPlay = "Left",
                animatorObj = gantry.Add(new Animator { States = [Still, Drop(Side.Left), Drop(Side.Right)] }),
                ShakeCameraAfterActivation = 0.75f,
                ShakeCameraLength = 0.3f,
                ShakeCameraForce = new(0.1f, 0.25f, 0f),
            });

            Node lamp = gantry.Halo(Signal.Deadly.WithAlpha(0f), 12f, new(0, Headroom + 1f, -1.5f));
            lamp.Add(new ColorFader { flashColor = Signal.Deadly, bgColor = Signal.Deadly.WithAlpha(0f) });
            AnimationTriggerAnimationSwapper swapper = new() { TargetTrigger = door, SwapToAnimation = "Right" };
            Node volume = track.Volume("DoorTrigger", track.Before(at, Approach.Notice + 0.7f));
            volume.Add(new AnimationTrigger
            {
                AnimationToPlay = Flash.Name,
                animatorObj = lamp.Add(new Animator { States = [Still, Flash] }),
                objAudio = volume.Add(new AudioSource { Clip = Sfx.Hydraulics }),
                animationSwapper = volume.Add(swapper),
            });
            return gantry;

            // The door is as wide as reach, so a slide of reach / 2 puts one end at the middle:
            // with reach 12 it goes from -6..6 to 0..12. It drops only after that, from 0.45 s on.
            AnimationClip Drop(Side side) => AnimationClip.Once(side.ToString(), clip => clip.Move("Door",
                (0f, 0, 0, 0),
                (0.45f, (int)side * reach / 2f, 0, 0, Ease.InOut),
                (0.9f, (int)side * reach / 2f, 4.5f - Headroom, 0, Ease.OutBounce)));
        }

        /// <summary>A harmless pair of booms that swing up to let the rider through.</summary>
        public void BoomBarrier(float at)
        {
            float reach = track.SectionAt(at).Reach + 1f;
            MeshBuilder boom = new(), pillar = new();
            // The six boxes run from one box width behind the post to five in front. With reach
            // 10.4 each is 2 wide and the boom ends 0.4 short of the road's middle, so the pair
            // does not touch.
            for (int i = 0; i < 6; i++)
                boom.Paint(i % 2 == 0 ? HazardParts.Yellow : HazardParts.DarkSteel)
                    .Box(new((0.5f - i) * reach / 5.2f, 0, 0), new(reach / 5.2f, 0.55f, 0.3f));
            pillar.Paint(HazardParts.Steel).BevelBox(new(0, -0.4f, 0), new(1.5f, 6f, 1.5f), 0.3f)
                .Paint(HazardParts.Lamp, 1f).Dome(new(0, 2.6f, 0), new(0.5f, 0.7f, 0.5f));

            foreach (Side side in Enum.GetValues<Side>())
            {
                Node post = track.Place(new Node("BoomBarrier"), at, (int)side * reach).Wearing(pillar.Build());
                post.Rotate(new(0, side == Side.Right ? 0 : 180, 0));
                post.Part("Boom", boom.Build(), new(0, 2f, -0.9f));
                post.Add(new LegacyAnimationSpeed { AnimationPlayBackSpeed = side == Side.Right ? 1.2f : 1f });
                // Clamped for a barrier near the start: at 20, with 70 ridden in 1.8 s, the volume
                // stands at 0 instead of -50.
                track.Volume("BoomTrigger", MathF.Max(0f, at - track.Ridden(1.8f)))
                    .Add(new ResetLegacyAnimation { legacyAnimation = post.Add(new Animator { States = [Raise] }) });
            }

            track.Cue(at - track.Ridden(1.8f), Sfx.Hydraulics);
        }
    }

    private static Mesh Column(float height, Color stone)
    {
        MeshBuilder column = new MeshBuilder().Vary(0.07f);
        // Height 14 gives 5 drums at a pitch of 2.8. Each frustum stops 0.9 short of its pitch,
        // and the thinner glowing core shows in the gap as a ring. Below 2.6 there are no drums,
        // only the cap.
        int drums = (int)(height / 2.6f);
        for (int i = 0; i < drums; i++)
        {
            float foot = height * i / drums;
            column.Paint(stone).Frustum(new(0, foot, 0), 1.7f, 1.6f, height / drums - 0.9f, 9)
                .Glow(Signal.Deadly).Cylinder(new(0, foot, 0), 1.52f, height / drums, 9);
        }

        return column.Paint(stone.Shade(0.8f)).BevelBox(new(0, height - 0.5f, 0), new(3.8f, 1.2f, 3.8f), 0.3f).Build();
    }

    /// <summary>
    /// Its foot is at y 0 and the rods end at 11.5, so the lowered door still reaches up past the
    /// headroom of 11.
    /// </summary>
    private static Mesh Door(float width) => new MeshBuilder()
        .Paint(HazardParts.Steel)
        .Row(4, new(0, 0.9f, 0), m => m.BevelBox(new(0, 1.8f, 0), new(width, 0.9f, 0.8f), 0.18f))
        .Paint(HazardParts.PaleSteel).MirrorX(m => m.Cylinder(new(width / 2f - 2f, 4.9f, 0), 0.28f, 6.6f, 6))
        .Glow(Signal.Deadly).MirrorX(m => m.Box(new(width / 2f, 2.5f, 0), new(0.4f, 5f, 1f)))
        .Box(new(0, 5f, 0), new(width, 0.35f, 1f))
        .DangerBand(new(0, 0.7f, 0), new(width, 1.4f, 0.9f))
        .Build();
}
