namespace Vontarelka.Content.Kit;

/// <summary>Spikes that lie hidden in the road until the rider is near.</summary>
public static class SpikeTraps
{
    private const float SpikeHeight = 4.2f;

    private static readonly AnimationClip Still = AnimationClip.Rest("Default");

    private static readonly AnimationClip Spring = AnimationClip.Once("Spring", clip => clip
        .Move("Spikes", (0f, 0, 0, 0), (0.22f, 0, SpikeHeight, 0, Ease.OutBack))
        .Active("Burst", (0f, true)));

    private static readonly Mesh SpikePlate = new MeshBuilder()
        .Paint(Signal.Deadly, 0.6f).Box(default, new(5.2f, 0.1f, 3.6f))
        .Paint(HazardParts.DarkSteel).Box(default, new(4.5f, 0.16f, 2.9f)).Build();

    private static readonly Mesh Spikes = new MeshBuilder().Gradient(Color.Hex(HazardParts.Steel), Signal.Deadly, 0.7f)
        .Row(4, new(1.1f, 0, 0),
            m => m.MirrorZ(pair => pair.Cone(new(-1.65f, 0, 0.7f), 0.55f, m.Dice.Range(3.2f, 4f), 5))).Build();

    extension(Track track)
    {
        /// <summary>
        /// Red plates 5 wide, at the given offsets, that put out spikes in a wave running ahead of the rider.
        /// </summary>
        public Node SpikeWave(float from, float spacing, params float[] across)
        {
            Animator[] traps = [.. across.Select((offset, index) =>
            {
                Node plate = track.Place(new Node("SpikeTrap"), from + index * spacing, offset).Wearing(SpikePlate);
                plate.Part("Spikes", Spikes, Vector3.Down * SpikeHeight).Deadly(new(0, 1.6f, 0), new(4.2f, 3.2f, 2.4f));
                plate.AddChild("Burst").Hidden().Sounding(Sfx.BarrierDrop).With(Particles.DustRing(2.5f));
                return plate.Add(new Animator { States = [Still, Spring] });
            })];

            // The wave runs faster than a boosted rider.
            float interval = spacing / track.Ridden(1.6f);
            return track.Volume("SpikeTrigger", track.Before(from, Approach.Notice + interval)).With(
                new AnimationGroupTrigger
                {
                    AnimationToPlay = Spring.Name,
                    animatorObjects = traps,
                    AnimationTimeDiff = interval,
                });
        }
    }
}
