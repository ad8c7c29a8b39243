/*
 * Assembles the pick-ups as trees of nodes and components. Battery and GhostCoin go through Item,
 * the other kinds through Special, and both start from Pickup, which builds the shared tree: a
 * root with collider and sound, a Carrier below it and a Model below that. Item adds spin, sparks
 * and the collecting clips; Special adds a badge and a sway, then lets a callback adjust the
 * finished pick-up. Clips find their nodes by name, so renaming a node means changing its clip
 * too. CollectFlash builds a separate effect, not a pick-up.
 */
using static Vontarelka.Game.Riding.Collectable;

namespace Vontarelka.Content.Models;

/// <summary>
/// Every kind of pick-up, to be placed <see cref="Height"/> above the ground with its +Z along the track.
/// </summary>
public static class Pickups
{
    public const float Height = 1.2f;

    private static readonly Material ShadowOnWater = Material.Translucent(Color.Hex(0x04203C, 0.45f), Texture.SoftDot);

    /// <summary>
    /// Both clips of a battery take their state names from PickupLook, which receives the animator
    /// in Item, so the names agree on both sides.
    /// </summary>
    private static readonly AnimationClip Waiting = AnimationClip.Rest(PickupLook.ResetState);

    // It leaps ahead as it goes, or it would be behind the camera before it had been seen to go.
    private static readonly AnimationClip Taken = AnimationClip.Once(PickupLook.CollectState, clip => clip
        .Move("", (0, 0), (0.3f, 0, 4.5f, 7f))
        .Scale("Model", (0, 1), (0.26f, 0))
        .Active("Model", (0, true), (0.26f, false))
        .Active("Sparks", (0, true), (0.7f, false))
        .Flash("Sparks/Ring", 0f, 0.22f, 1.2f, 3f));

    /// <summary>
    /// The paths start at the node that carries the animator, so "Flash/Core" is the Core flare
    /// which CollectFlash puts under Flash. The whole group travels 14 forward and 1 up by time
    /// 0.5.
    /// </summary>
    private static readonly AnimationClip Flash = AnimationClip.Once(CollectEffect.FlashState, clip => clip
        .Move("Flash", (0, 0), (0.5f, 0, 1, 14f))
        .Flash("Flash/Core", 0f, 0.25f, 2f, 6f)
        .Flash("Flash/Ring", 0f, 0.4f, 2f, 6.5f));

    /// <summary>
    /// The empty path means the animator's own node, here the Carrier, so the collider and the
    /// shadow on the root keep still. It starts and ends at 0, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimationClip Sway = AnimationClip.Loop("Sway", clip => clip.Eased(Ease.InOut)
        .Move("", (0, 0), (0.8f, 0, 0.25f, 0), (1.6f, 0)));

    public static Node Battery() => Item(CollectableType.Normal, PickupMeshes.Battery, Sfx.Battery, lift: 0f);

    /// <summary>What a ghost drops, from the height at which its board hovers.</summary>
    public static Node GhostCoin() =>
        Item(CollectableType.GhostCoin, PickupMeshes.GhostCell, Sfx.GhostCoin, lift: 0.4f);

    /// <summary>Lasts twice <paramref name="time"/>; a speed below 0 is half as fast again as the level's.</summary>
    public static Node Boost(float time = 1f, float speed = -1f) =>
        Special(CollectableType.Boost, PickupMeshes.Boost, Sfx.BoostPickup,
            pickup => (pickup.BoostTime, pickup.BoostForce) = (time, speed));

    /// <summary>Where the player has the letter already, a star takes its place.</summary>
    public static Node Letter(RivezLetter letter) =>
        Special(CollectableType.Letter, PickupMeshes.Letters[(int)letter], Sfx.Letter,
            pickup => (pickup.rivezLetter, pickup.collectedLetterReplacementItem) = (letter, Super()));

    /// <summary>
    /// The heart's mesh is laid down by 90 degrees about X, and this turn of -90 stands it up
    /// again. The model's own Z axis is then vertical, so a spin about Z turns the heart upright.
    /// The two angles must change together.
    /// </summary>
    public static Node Heart() => Special(CollectableType.Heart, PickupMeshes.Heart, Sfx.Heart,
        pickup => pickup.Look.colletableVisual.LocalRotation = Quaternion.Euler(-90, 0, 0));

    /// <summary>Pays its batteries once for good. No two bolts in the game may share a local position.</summary>
    public static Node Bolt(int batteries = 25) => Special(CollectableType.Bolt, PickupMeshes.Bolt, Sfx.Bolt, pickup =>
    {
        pickup.coinValue = batteries;
        // Hangs from the root, not the Carrier, so the sway does not move it.
        pickup.Look.collectableNumber = pickup.Node.AddChild("Label", Vector3.Up * 2.5f);
        // The quarter turn sits on a child of the label, so code that turns collectableNumber
        // itself does not overwrite it.
        var worth = new Node("Worth") { LocalRotation = Quaternion.Euler(0, 90, 0) };
        pickup.Look.collectableNumber.AddChild(worth).Add(new TextMesh
        {
            Value = FormattableString.Invariant($"+{batteries}"),
            Size = 1.2f,
            Color = Signal.Collect,
            Outline = 0.08f,
        });
    });

    /// <summary>
    /// Starts the story. It is taken anywhere within <paramref name="reach"/> to either side, in the air too.
    /// </summary>
    public static Node Casette(float reach = 20f) =>
        Special(CollectableType.Casette, PickupMeshes.Casette, Sfx.Casette, pickup =>
        {
            // Replaces the box that Pickup has already added, which is why Require finds one. Size
            // is the full extent: a reach of 20 gives a box 40 wide, 20 to either side.
            pickup.Node.Require<BoxCollider>().Size = new Vector3(2f * reach, 30f, 3f);
            pickup.Look.colletableVisual.LocalScale = new Vector3(1.5f);
            // Adds to the Carrier's lift of 0.55, so the model rests 1.35 above the root.
            pickup.Look.colletableVisual.LocalPosition = Vector3.Up * 0.8f;
        });

    public static Node SlowMotion() =>
        Special(CollectableType.SlowMotion, PickupMeshes.Hourglass, Sfx.SlowMotionPickup);

    /// <summary>
    /// Letter calls this as well, so each letter holds a star of its own.
    /// </summary>
    public static Node Super() => Special(CollectableType.SuperCollectable, PickupMeshes.Star, Sfx.SuperBattery);

    internal static Node CollectFlash()
    {
        var root = new Node(CollectEffect.Resource) { Active = false };
        Node flash = root.AddChild("Flash");
        flash.AddChild(Glows.Flare("Core", Color.White));
        flash.AddChild(Glows.Flare("Ring", Signal.Collect, Texture.Ring));
        // The particles live in the node's space, so the burst travels forward with Flash instead
        // of staying where it began.
        flash.Add(Particles.Starburst(Signal.Collect, 28, 20f)).LocalSpace = true;
        // Arguments are evaluated first, so the animator is on the root before the CollectEffect
        // that refers to it.
        return root.With(new CollectEffect { effectAnimator = root.Add(new Animator { States = [Flash] }) });
    }

    private static Node Item(CollectableType type, Mesh mesh, AudioClip sound, float lift)
    {
        Node halo = Glows.Halo("Halo", Signal.Collect.WithAlpha(0.7f), 3.6f, behind: 0.7f);
        Collectable pickup = Pickup(type, mesh, sound, halo, lift);
        // Pickup adds the Carrier before the shadow, and both callers rely on it being the first
        // child.
        Node carrier = pickup.Node.Children[0];
        // The spin is put on the Model, so the Carrier's leap keeps its direction and the sparks
        // do not turn.
        pickup.Look.colletableVisual.Add(new ContinuosRotation { rotationVector = new(0, 2.2f, 0) });

        // A sibling of the Model: Taken hides the Model at 0.26, while the sparks go on until 0.7
        // and still follow the Carrier.
        Node sparks = carrier.AddChild(new Node("Sparks") { Active = false });
        sparks.Add(Particles.Starburst(Signal.Collect, 10, 11f)).LocalSpace = true;
        sparks.AddChild(Glows.Flare("Ring", Signal.Collect, Texture.Ring));
        // Starts disabled, so neither clip plays until the animator is enabled through
        // batteryAnim.
        pickup.Look.batteryAnim = carrier.Add(new Animator { States = [Waiting, Taken], Enabled = false });
        return pickup.Node;
    }

    private static Node Special(CollectableType type, Mesh mesh, AudioClip sound, Action<Collectable>? setUp = null)
    {
        Node badge = Glows.Halo("Badge", Color.White, 4.2f, PickupMeshes.Badge, behind: 1f);
        Collectable pickup = Pickup(type, mesh, sound, badge, lift: 0.55f);
        pickup.Node.Children[0].Add(new Animator { States = [Sway] });
        // Runs last, so a callback can override the collider, the look or the model. SlowMotion
        // and Super pass none.
        setUp?.Invoke(pickup);
        return pickup.Node;
    }

    private static Collectable Pickup(CollectableType type, Mesh mesh, AudioClip sound, Node halo, float lift)
    {
        var root = new Node(type.ToString());
        // Three levels keep the movements apart: the root stays put, the Carrier takes the lift
        // and the clips that move the pick-up, and the Model takes its own turn and scale together
        // with its halo.
        Node model = root.AddChild("Carrier", Vector3.Up * lift).AddChild("Model")
            .With(new MeshRenderer { Mesh = mesh });
        model.AddChild(halo);
        // At a height of 1.2 this box reaches from 0.1 to 2.3 above the ground.
        root.With(new BoxCollider { IsTrigger = true, Size = new(1.8f, 2.2f, 2f) }, new AudioSource { Clip = sound });
        return root.Add(new Collectable
        {
            Type = type,
            Look = root.Add(new PickupLook
            {
                colletableVisual = model,
                collectableShadow = root.AddChild(Glows.Shadow(2.2f)).Require<MeshRenderer>(),
                oceanShadowMaterial = ShadowOnWater,
                shadowOffsetY = 0.1f,
                motionScale = 0.6f,
            }),
        });
    }
}
