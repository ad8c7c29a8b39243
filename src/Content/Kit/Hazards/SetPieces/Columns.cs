/*
 * Stands a column beside the road and drops it across when the rider enters a trigger volume. The
 * kill volume hangs on the shaft and falls with it, while the dust and thud wait on the site,
 * hidden, where the shaft will land. The clip moves both by name, so "Shaft" and "Impact" must
 * match the nodes. FallTime ties the clip, the camera shake and the trigger's distance together.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Stone that is brought down by the rider's approach.</summary>
public static class Columns
{
    private const float FallTime = 1.1f;

    private static readonly AnimationClip Still = AnimationClip.Rest("Default");

    /// <summary>
    /// The shaft leans 4 degrees as a warning, lands at FallTime, bounces back to 86 and settles.
    /// The impact is switched on at the moment of landing.
    /// </summary>
    private static readonly AnimationClip Topple = AnimationClip.Once("Topple", clip => clip
        .Turn("Shaft", (0f, 0, 0, 0), (0.2f, 0, 0, 4), (FallTime, 0, 0, 90, Ease.In), (1.22f, 0, 0, 86, Ease.Out),
            (1.36f, 0, 0, 90, Ease.In))
        .Active("Impact", (0f, false), (FallTime, true)));

    extension(Track track)
    {
        /// <summary>
        /// A column beside the road that crashes down over it, as far as its middle or another offset.
        /// </summary>
        public Node TopplingColumn(float at, Side from, float toAcross = 0f)
        {
            // The length is whatever brings the tip to toAcross. With the foot at 11, a fall from
            // the right to -4 needs 15, and one from the left needs 7.
            float foot = track.SectionAt(at).Reach + 3f, length = foot - (int)from * toAcross;
            Node site = track.Place(new Node("TopplingColumn"), at, (int)from * foot);
            site.Rotate(new(0, from == Side.Right ? 0 : 180, 0));
            site.Wearing(new MeshBuilder()
                .Paint(track.Biome.Structure.Shade(0.7f)).BevelBox(new(0.6f, -2.4f, 0), new(6f, 8f, 6f), 0.6f).Build());
            site.Part("Shaft", Column(length, track.Biome.Structure), Vector3.Up * 1.6f)
                .Deadly(new(0, length / 2f, 0), new(3.2f, length, 3f));
            track.Level.Clear(site.Position, 7f);
            site.Impact(6f, Sfx.Smash, Vector3.Left * length * 0.7f);

            // At cruising speed the column is down 1.4 s before the rider arrives. Before throws
            // if a whole track has no room for this run-up.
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
    }

    private static Mesh Column(float height, Color stone)
    {
        MeshBuilder column = new MeshBuilder().Vary(0.07f);
        // A height of 11 gives 4 drums at a pitch of 2.75. Each stone is 0.9 shorter than its
        // pitch, so the glowing core shows in the gaps. Below 2.6 there are no drums, only the
        // capital.
        int drums = (int)(height / 2.6f);
        for (int i = 0; i < drums; i++)
        {
            float foot = height * i / drums;
            column.Paint(stone).Frustum(new(0, foot, 0), 1.7f, 1.6f, height / drums - 0.9f, 9)
                .Glow(Signal.Deadly).Cylinder(new(0, foot, 0), 1.52f, height / drums, 9);
        }

        return column.Paint(stone.Shade(0.8f)).BevelBox(new(0, height - 0.5f, 0), new(3.8f, 1.2f, 3.8f), 0.3f).Build();
    }
}
