/*
 * The constructor builds the tree of nodes, hangs the board, flames, limbs and scarf in it, then
 * adds the renderer and animator on Root. Names and nesting must spell the paths in Joints,
 * because clips find what they move by those paths. Joint records each drawn body node in the
 * joints list, which the body's renderer copies near the end. Clips place the hips, hands and
 * feet, and Limb components bend the arms and legs to reach them.
 */
namespace Vontarelka.Content.Models;

/// <summary>
/// A jointed rider on a hoverboard, facing +Z, to be hung where a board hovers. Left alone it idles, as in a menu;
/// the rules move it through the animator's parameters.
/// </summary>
public sealed class RiderFigure
{
    private const float WaistHeight = 0.9f;
    private const float DeckHeight = -0.18f;
    private const int ScarfLinks = 7;

    private readonly List<MeshRenderer> joints = [];

    /// <param name="look">Can be changed later through <see cref="Body"/> and <see cref="Board"/>.</param>
    /// <param name="isOpponent">A rival or a ghost, whose rules tell its animator less than the player's do.</param>
    public RiderFigure(RiderLook look, bool isOpponent = false)
    {
        // Tumble pivots at the waist, and Bank then goes back down by 1.08 to the deck at -0.18.
        // WaistHeight cancels out, so changing it moves the pivot and not the rider at rest.
        Node bank = Root.AddChild("Tumble", new(0, WaistHeight, 0))
            .AddChild("Bank", new(0, DeckHeight - WaistHeight, 0));
        Node feet = bank.AddChild("Feet");
        FootPoint = feet.AddChild("Deck");
        Board = FootPoint.AddChild("Board").Add(new MeshRenderer { Mesh = look.Board });
        Nozzles = Board.Node.AddChild("Nozzles");
        Jets = Nozzles.AddChild("Jets", Boards.Nozzle with { X = 0f });
        Flames = Jets.AddChild(Exhaust.Flames());
        Flames.AddChild(Glows.Halo("Glare", Exhaust.Plasma.WithAlpha(0.55f), 2f, behind: 0.6f));
        SteeringFlames = Flames.AddChild(Exhaust.SteeringFlames());

        Root.AddChild(Exhaust.GrindSparks());
        // Stays off until the Finish clip switches it on. Root hovers, so the height takes off the
        // hover distance and adds 0.05 to keep the shadow just above the ground.
        Node shadow = Root.AddChild(Glows.Shadow(3.6f));
        (shadow.Active, shadow.LocalPosition) = (false, new Vector3(0.3f, 0.05f - Hoverboard.GROUND_DISTANCE, 0));

        Node spring = bank.AddChild("Spring");
        Node hips = Joint(spring, "Hips", new(0, 1, 0));
        // Waist and Neck draw nothing, so they are plain nodes and not joints. They let a further
        // turn be added without touching those that poses write to Chest and Head.
        Node chest = Joint(hips.AddChild("Waist", new(0, 0.14f, 0)), "Chest");
        Joint(chest.AddChild("Neck", new(0, 0.66f, 0.02f)), "Head");

        Node leftHand = spring.AddChild("LeftHand");
        // Turned and offset from the hand, so that a board held here hangs from the grip and
        // follows the arm.
        HandPoint = leftHand.AddChild(new Node("Grip")
        {
            LocalPosition = new(-0.2f, -0.3f, 0.26f),
            LocalRotation = Quaternion.Euler(-90, 230, 0),
        });

        // The feet are made first, as each leg needs its target. Side -1 is the left, at negative
        // x, and gets the front foot.
        Leg(hips, -1f, Foot(feet, "FrontFoot", 38f));
        Leg(hips, 1f, Foot(feet, "BackFoot", 78f));
        Arm(chest, -1f, leftHand);
        Arm(chest, 1f, spring.AddChild("RightHand"));
        TieScarf(chest.AddChild("Knot", new(-0.12f, 0.68f, -0.14f)));

        // Must follow the last call that makes a joint: the list is copied here, and later joints
        // would be left out of the body.
        Body = Root.Add(new JointedRenderer { Joints = [.. joints], Mesh = look.Body });
        Animator = Root.Add(new Animator
        {
            States = isOpponent ? RiderMoves.Opponent : RiderMoves.Player,
            Overlays = RiderMoves.Overlays,
        });
    }

    public Node Root { get; } = new("Figure");
    public Animator Animator { get; }
    public JointedRenderer Body { get; }
    public MeshRenderer Board { get; }

    /// <summary>The middle of the board; it turns round when the board is ridden backwards.</summary>
    public Node Nozzles { get; }

    /// <summary>Between the two jets, where trails start.</summary>
    public Node Jets { get; }

    public Node Flames { get; }
    public Node SteeringFlames { get; }
    public Node FootPoint { get; }
    public Node HandPoint { get; }

    /// <summary>
    /// Names may repeat, as with the two legs, but the order of calls sets the order of the list.
    /// </summary>
    private Node Joint(Node parent, string name, Vector3 place = default)
    {
        Node joint = parent.AddChild(name, place);
        joints.Add(joint.Add(new MeshRenderer()));
        return joint;
    }

    /// <summary>
    /// Pose.Key writes only a foot's position, so this angle lasts through its clips; the position
    /// is left for them to set.
    /// </summary>
    private Node Foot(Node feet, string name, float angle)
    {
        Node foot = Joint(feet, name);
        foot.LocalRotation = Quaternion.Euler(0, angle, 0);
        return foot;
    }

    /// <summary>
    /// The shin hangs where the thigh ends, and the knee bends forward and outward. Thigh and shin
    /// together reach 0.52 + 0.52 = 1.04, so a pose should keep each foot within that distance of
    /// its hip.
    /// </summary>
    private void Leg(Node hips, float side, Node foot)
    {
        Node thigh = Joint(hips, "UpperLeg", new(0.15f * side, -0.06f, 0));
        Node shin = Joint(thigh, "LowerLeg", new(0, 0, Joints.UpperLeg));
        Vector3 knee = new(0.35f * side, 0.2f, 1);
        thigh.Add(new Limb { Lower = shin, LowerLength = Joints.LowerLeg, Target = foot, Bend = knee });
    }

    /// <summary>
    /// As with the leg, but the elbow bends backward and outward, and the reach is 0.42 + 0.46 =
    /// 0.88.
    /// </summary>
    private void Arm(Node chest, float side, Node hand)
    {
        Node upper = Joint(chest, "UpperArm", new(0.36f * side, 0.49f, 0));
        Node lower = Joint(upper, "LowerArm", new(0, 0, Joints.UpperArm));
        Vector3 elbow = new(0.5f * side, 0, -1);
        upper.Add(new Limb { Lower = lower, LowerLength = Joints.LowerArm, Target = hand, Bend = elbow });
    }

    private void TieScarf(Node knot)
    {
        var links = new Node[ScarfLinks];
        for (int i = 0; i < links.Length; i++)
        {
            // With seven links, 0 to 4 are plain, 5 is the stripe and 6 the tip.
            string part = i == ScarfLinks - 1 ? "ScarfTip" : i == ScarfLinks - 2 ? "ScarfStripe" : "Scarf";
            // Each link is a child of the one before, so a turn carries down the chain. The
            // spacing is the length for which Outfit draws the ribbon; the first link sits on the
            // knot itself.
            links[i] = i == 0 ? Joint(knot, part) : Joint(links[i - 1], part, new(0, 0, Joints.ScarfLink));
        }

        Root.Add(new Scarf { Links = links });
    }
}
