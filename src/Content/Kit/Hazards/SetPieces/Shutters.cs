/*
 * Hangs a door under a gantry, to slide over one half of the road and drop there. Two triggers
 * share the work: the one on the volume ahead flashes the lamp and sounds the hydraulics, and the
 * one on "Relay" holds the name of the door's clip. The swapper links them, with the relay as its
 * target and the other side's clip as the name to swap in.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Doors that hang over the road and close as the rider comes.</summary>
public static class Shutters
{
    private static readonly AnimationClip Still = AnimationClip.Rest("Default");

    private static readonly AnimationClip Flash = AnimationClip.Once("Flash", clip => clip
        .Float<ColorFader>("", (lamp, strength) => lamp.MakeLerp((int)strength), (0f, 90f), (0.1f, 90f)));

    extension(Track track)
    {
        /// <summary>A shutter that drops over one half of the road: the other half at each attempt.</summary>
        public Node SwitchDoor(float at)
        {
            const float Headroom = 11f;
            float reach = track.GantryReach(at);
            Node gantry = track.PlaceGantry("SwitchDoor", at, Headroom);
            // The volume is a child of the door and moves with it. While the door is parked, its
            // lower edge is 6.5 above the road.
            gantry.Part("Door", Door(reach), Vector3.Up * (Headroom - 4.5f))
                .Deadly(new(0, 2.4f, 0), new(reach, 4.8f, 2f));
            // "Left" here and "Right" in the swapper must equal the names of the Side values,
            // since Drop names its clips after them.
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

            // Keys are offsets from the parked pose, so the drop of 4.5 - 11 = -6.5 cancels the
            // mounting height exactly. The door is as wide as the reach, so a shift of half of
            // that covers the road from its middle to one post. The clips depend on the reach and
            // are built for each door.
            AnimationClip Drop(Side side) => AnimationClip.Once(side.ToString(), clip => clip.Move("Door",
                (0f, 0, 0, 0),
                (0.45f, (int)side * reach / 2f, 0, 0, Ease.InOut),
                (0.9f, (int)side * reach / 2f, 4.5f - Headroom, 0, Ease.OutBounce)));
        }
    }

    /// <summary>
    /// The origin is the lower edge. The two rods end at 4.9 + 6.6 = 11.5, so they still reach the
    /// gantry's beam when the door is down.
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
