/*
 * Turns an Offer into nodes on the town map. Place builds the landmark's district unlit, then adds
 * a site with a Dark and a Powered side, a price tag and a reward effect, and hands them to a
 * MapObject, which receives the nodes to switch on and off, the cost and the stat. AddPriceTag,
 * AddReward and AddHeartCrock fill in child nodes and their components, while Tip builds a
 * separate marker. The meshes and clips are static and shared between sites, and the clips find
 * their targets by node name.
 */
namespace Vontarelka.Content.Menus;

/// <summary>Makes a landmark something to buy: its price tag, its lights, and the show when they come on.</summary>
public static class TownObjects
{
    /// <summary>
    /// A stat needs a row here to get a medal in the reward effect. Keep the stats distinct,
    /// because ToDictionary below throws on a repeated key.
    /// </summary>
    private static readonly (PlayerStatType Stat, Shape Icon, Color Color)[] Rewards =
    [
        (PlayerStatType.Magnet, Icons.Magnet, UiColors.Gold),
        (PlayerStatType.Lives, Icons.Heart, UiColors.Pink),
        (PlayerStatType.StartLives, Icons.Heart, UiColors.Pink),
        (PlayerStatType.BackUps, Icons.LifeSaver, UiColors.Paper),
        (PlayerStatType.Character, Icons.Helmet, UiColors.Paper),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Rewards.
    /// </summary>
    private static readonly Dictionary<PlayerStatType, Mesh> Medals = Rewards.ToDictionary(
        reward => reward.Stat, reward => Medal(reward.Icon, reward.Color, UiColors.Gold));

    private static readonly Mesh PriceTag = Badges.Plate(4.3f, 1.6f, Signal.Collect)
        .Icon(Icons.Battery, Signal.Collect, 1.3f, new(-1.4f, 0, 0))
        .Paint(Signal.Collect).Triangle(new(-0.5f, -0.9f, 0.2f), new(0.3f, -0.9f, 0.2f), new(-0.25f, -1.6f, 0.2f))
        .Build();

    private static readonly Mesh Arrow = new MeshBuilder()
        .Icon(Icons.Left, UiColors.Ink, 3.2f, Vector3.Forward * 0.1f).Icon(Icons.Left, UiColors.Gold, 2.4f).Build();

    private static readonly Mesh TipMedal = Medal(Icons.Info, UiColors.Muted, UiColors.Raised);

    private static readonly Mesh Crock = new MeshBuilder()
        .Gradient(Townscape.Iron, Buildings.Plaster).Frustum(default, 1, 1.3f, 1.5f)
        .Paint(UiColors.Pink, 0.4f).Torus(new(0, 1.5f, 0), 1.25f, 0.16f).Build();

    /// <summary>
    /// Modelled 1.25 in front of its own origin, which puts the origin at the back rim.
    /// AddHeartCrock sets the part 1.25 back, so the lid sits centred on the crock and turns about
    /// that rim like a hinge.
    /// </summary>
    private static readonly Mesh Lid = new MeshBuilder()
        .Paint(UiColors.Pink, 0.2f).Dome(new(0, 0, -1.25f), new(1.25f, 0.8f, 1.25f)).Build();
    private static readonly Mesh Heart = new MeshBuilder()
        .Icon(Icons.Heart, UiColors.Paper, 4.2f, Vector3.Forward * 0.1f).Icon(Icons.Heart, UiColors.Pink, 3.5f).Build();

    /// <summary>
    /// The empty path is the animated node itself, the district's lights. They flicker off at 0.08
    /// and 0.26 seconds and stay on from 0.4, when the Spill child joins them.
    /// </summary>
    private static readonly AnimationClip Sputter = AnimationClip.Once("Sputter", clip => clip
        .Enabled<MeshRenderer>("", (0, true), (0.08f, false), (0.2f, true), (0.26f, false), (0.4f, true))
        .Active("Spill", (0, false), (0.4f, true)));

    /// <summary>
    /// The face pops up to full size in 0.45 seconds, holds until 2.1 and has shrunk to nothing at
    /// 2.4, just as its rise ends.
    /// </summary>
    private static readonly AnimationClip Reward = AnimationClip.Once(MapItemUnlock.UnlockAnimationName, clip => clip
        .Move("Face", (0, 0, -1.5f, 0), (2.4f, 0, 1, 0, Ease.OutQuart))
        .Scale("Face", (0, 0), (0.45f, 1, Ease.OutBack), (2.1f, 1), (2.4f, 0, Ease.In))
        .Flash("Face/Ring", start: 0, seconds: 0.9f, fromSize: 2, toSize: 16));

    public static Node Place(Node map, Offer offer, Townscape district, Camera camera)
    {
        Landmark landmark = offer.Landmark;
        Node lights = map.AddChild(district.Build($"{landmark.Name}District", lit: false)).Child(Townscape.LightsNode)!;
        lights.Animate(Sputter);

        Node site = map.AddChild(landmark.Name, offer.Lot.Position);
        Node dark = site.AddChild("Dark"), powered = site.AddChild("Powered").Hidden();
        powered.Sound(Sfx.PowerUp);
        // Run is optional: a landmark without moving parts leaves it null, and Powered then holds
        // only its sound.
        landmark.Run?.Invoke(new Workings(dark, powered));

        // A tall building wears its tag in front, clear of the bar at the top of the screen.
        var tag = new Vector3(offer.Lot.Above ? 3 : 0, landmark.TagHeight, offer.Lot.Above ? -5 : 0);
        // The holder goes 5 below the tag's place and AddPriceTag lifts the icon by 5 again. With
        // a TagHeight of 8 the holder is at 3 and the icon back at 8.
        AddPriceTag(site.AddChild("Tag", tag - Vector3.Up * 5));
        AddReward(site.AddChild("Reward", tag));
        // Lives alone brings the heart crock; StartLives shares its medal's look but gets none.
        if (offer.Grants == PlayerStatType.Lives)
            AddHeartCrock(site.AddChild("Hearts", new(3, 0, -7)));

        return site.With(new MapObject
        {
            BatteryCost = offer.Cost,
            StatToGet = offer.Grants,
            ActivateObjects = [lights, powered],
            DeActivateObjects = [dark],
            title = $"Map.{landmark.Name}.Title",
            description = $"Map.{landmark.Name}.Text",
            roadCamera = camera,
        });
    }

    /// <summary>The marker before a powered object, which can be tapped for a word on what it grants.</summary>
    public static Node Tip()
    {
        var tip = new Node("Tip");
        // Sized acts on the medal that Badge returns, so the collider keeps its radius of 1.8.
        tip.Facing("Marker", Quaternion.Identity, new(7.5f, 1.4f, -3))
            .With(new SphereCollider { Radius = 1.8f }, new InfoBox()).Badge("Medal", TipMedal).Sized(0.6f);
        return tip;
    }

    /// <summary>
    /// Stacks three layers, the larger ones farther back, so that the rim shows as a ring around
    /// the dark disc and the icon lies on top.
    /// </summary>
    private static Mesh Medal(Shape icon, Color color, Color rim) => new MeshBuilder()
        .Icon(Shape.Circle, rim, 3.2f, Vector3.Forward * 0.2f)
        .Icon(Shape.Circle, UiColors.Ink, 2.8f, Vector3.Forward * 0.1f)
        .Icon(icon, color, 2).Build();

    // A selected tag rises by half its height over its holder.
    private static void AddPriceTag(Node holder)
    {
        Node icon = holder.AddChild("Icon", Vector3.Up * 5).With(new SphereCollider { Radius = 2.6f });
        Node face = icon.Facing("Face", MapEnergyIcon.Facing);
        Node tag = face.Badge("Tag", PriceTag).Bobbing(0.25f, 2);
        icon.Add(new MapEnergyIcon
        {
            costText = tag.Caption("Price", new(0.65f, 0, 0), 1.35f, new(2.7f, 1.6f), UiColors.Paper),
            fontNotEnoughMoneyColor = UiColors.Pink,
            selectAudio = icon.Sound(Sfx.EnergySelect),
        });
        face.Badge("Arrow", Arrow, new(4, 0, 0)).With(new MapHelperArrow()).Hidden().Animate(AnimationClip.Loop(
            "Point", clip => clip.Eased(Ease.InOut).Move("", (0, 0, 0, 0), (0.35f, 0.9f, 0, 0), (0.7f, 0, 0, 0))));
    }

    private static void AddReward(Node effect)
    {
        Node face = effect.Facing("Face", MapItemUnlock.Facing);
        face.AddChild(Glows.Flare("Ring", UiColors.Gold, Texture.Ring));
        ParticleEmitter sparks = effect.Add(Particles.Starburst(UiColors.Gold, count: 50, speed: 40));
        (sparks.Size, sparks.Lifetime) = ((0.4f, 0.8f), (0.6f, 1.2f));
        // Hangs a hidden badge for each entry of Medals under the face, paired with its stat, so
        // the component has a node to show whichever stat is granted.
        effect.Add(new MapItemUnlock
        {
            UnlockAnimator = effect.Animate(Reward),
            ObjectToActivate =
                [.. Medals.Select(medal => (medal.Key, face.Badge($"{medal.Key}", medal.Value).Hidden()))],
        });
    }

    private static void AddHeartCrock(Node crock)
    {
        crock.Wearing(Crock).Part("Lid", Lid, new(0, 1.55f, 1.25f));
        Node heart = crock.Facing("Heart", Quaternion.Identity, Vector3.Up * 4)
            .With(new SphereCollider { Radius = 2.6f }).Hidden();
        heart.Tag = Tags.ExtraLife;
        heart.Badge("Shape", Heart).Bobbing(0.6f, 1.2f);
        crock.Add(new MapLifeGenerator
        {
            HeartItem = heart,
            HeartGeneratedSound = crock.Sound(Sfx.HeartGenerated),
            HeartActivateSound = crock.Sound(Sfx.Heart),
            HeartDoor = crock.Animate(
                AnimationClip.Rest(MapLifeGenerator.DoorShutState),
                AnimationClip.Once(MapLifeGenerator.DoorOpenState, clip => clip
                    .Turn("Lid", (0, 0, 0, 0), (0.5f, 105, 0, 0, Ease.OutBack)))),
        });
    }
}
