/*
 * Places a post with a boom on each side of the road, and gives each its own animator and its own
 * trigger volume 1.8 s ahead at cruising speed. No kill volume is added, so a boom that is still
 * moving does no harm.
 */
namespace Vontarelka.Content.Kit;

/// <summary>The barriers of a gatehouse or a level crossing.</summary>
public static class Booms
{
    /// <summary>
    /// The clip finds its target by the part name "Boom", so the two must change together.
    /// </summary>
    private static readonly AnimationClip Raise = AnimationClip.Once("Raise", clip => clip
        .Turn("Boom", (0f, 0, 0, 0), (1f, 0, 0, -82, Ease.OutBack)));

    extension(Track track)
    {
        /// <summary>A harmless pair of booms that swing up to let the rider through.</summary>
        public void BoomBarrier(float at)
        {
            float reach = track.SectionAt(at).Reach + 1f;
            MeshBuilder boom = new(), pillar = new();
            // Six bars run from one step behind the post to five in front. With a reach of 10.4 a
            // step is 2, so the tip ends 0.4 short of the road's middle.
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
                // Close to the start of the track the trigger is held at 0, which leaves the booms
                // less time to rise.
                track.Volume("BoomTrigger", MathF.Max(0f, at - track.Ridden(1.8f)))
                    .Add(new ResetLegacyAnimation { legacyAnimation = post.Add(new Animator { States = [Raise] }) });
            }

            track.Cue(at - track.Ridden(1.8f), Sfx.Hydraulics);
        }
    }
}
