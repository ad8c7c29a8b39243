/*
 * Decides by Type what a pick-up does when touched, while PickupLook handles its visible side and
 * PickupMagnet its pull. OnTriggerEnter sends a bomb to its explosion, batteries and ghost coins
 * to TakeItem, and the rest to TakeSpecial, which pays out through Reward. Taking sets collected;
 * FixedUpdate then counts up to FadeTime, and Fade freezes the pick-up through StopUpdate. Reset
 * destroys it, leaves it alone, keeps it hidden or arms it again, depending on Type, collected,
 * DroppedOnCrash and whether this is a rewind.
 */
using static Vontarelka.Game.Riding.Collectable.CollectableType;

namespace Vontarelka.Game.Riding;

/// <summary>Any pick-up on a track: what taking it does, and what a rewind or a restart does to it.</summary>
public sealed class Collectable : ResetObject
{
    public const string COLLECTABLE_TAG = Tags.PlayerCollectables;
    public const int LETTER_COUNT = 5;

    private const string BoltKeyPrefix = "BOLT_";
    private const float FadeTime = 0.1f;
    private const float SpinWhenTaken = 5f;
    private const float PitchPerItem = 0.1f;
    private const float LowPitch = 0.9f;
    private const float WireBombHaste = 1.5f;

    private readonly PickupMagnet magnet = new();
    private SplineWalker? walker;
    private CollectEffect? collectEffect;
    /// <summary>
    /// Serves both as the place ComeBack returns to after the magnet has moved the pick-up, and as
    /// the part of BoltKey that tells one bolt from another. It must therefore stay as OnCreate
    /// read it.
    /// </summary>
    private Vector3 startPosition;
    private float timeToFade;
    private bool initialized;

    public enum CollectableType
    {
        /// <summary>A battery.</summary>
        Normal,
        Boost,
        Letter,
        Casette,
        Heart,
        Bolt,
        SlowMotion,
        Bomb,
        GhostCoin,
        SuperCollectable,
        WireBomb,
    }

    public enum RivezLetter { R, I, V, E, Z }

    public CollectableType Type { get; set; }
    public required PickupLook Look { get; set; }
    public RivezLetter rivezLetter { get; set; }

    /// <summary>The batteries that a bolt is worth.</summary>
    public int coinValue { get; set; }

    public float BoostTime { get; set; }
    public float BoostForce { get; set; }

    /// <summary>A bomb's <see cref="GhostBomb"/>.</summary>
    public GhostBomb? explosion { get; set; }

    /// <summary>A dormant tree that takes the place of a letter the player already has.</summary>
    public Node? collectedLetterReplacementItem { get; set; }

    /// <summary>Frozen: it neither moves nor can be taken.</summary>
    public bool StopUpdate { get; set; }

    /// <summary>Scattered by <see cref="ThrowCoins"/>.</summary>
    public bool DroppedOnCrash { get; set; }

    public bool collected { get; private set; }

    public bool CountsAsItem => Type is Normal or GhostCoin;

    private string BoltKey => SaveKeys.At(BoltKeyPrefix, startPosition);
    private Collider Volume => Node.Require<Collider>();

    /// <summary>
    /// With no level loaded, or with no entry at this index, the letter counts as not owned.
    /// </summary>
    private bool IsLetterOwned =>
        SceneLoader.Level?.Storage.CollectableLetters.ElementAtOrDefault((int)rivezLetter) is not (null or 0);

    /// <summary>Items taken in quick succession sound ever higher.</summary>
    private static float StreakPitch => PitchPerItem * (LevelStats.Instance?.CollectablePitch ?? 0f);

    public override void Reset(bool isRewind)
    {
        // Before OnStart there is nothing to undo, and the first ground probe has not been made.
        if (!initialized)
            return;

        // The order of the cases matters. A scattered battery is destroyed by a restart but left
        // as it is by a rewind. A boost that was taken stays hidden after a rewind, yet comes back
        // after a restart; a battery or a heart comes back after both.
        if (Type is Bomb or CollectableType.GhostCoin || DroppedOnCrash && !isRewind)
            Node.Destroy();
        else if (DroppedOnCrash || Type == Casette)
            return;
        else if (Type == WireBomb)
            RearmWire();
        else if (isRewind && collected && Type is not (Normal or Heart))
            StayTaken();
        else if (Type == Letter || Type == Bolt && collected)
            Node.Destroy();
        else
            ComeBack();
    }

    protected override void OnCreate()
    {
        walker = Scenes.Find<SplineWalker>();
        startPosition = Node.LocalPosition;
    }

    // The first probe waits for the first frame: while a scene comes to life, its ground may not be there yet.
    protected override void OnEnable()
    {
        // Later activations probe again, as the pick-up may by then be above other ground.
        if (initialized)
            Look.ProbeGround(Type);
    }

    protected override void OnStart()
    {
        if (Type == Letter && IsLetterOwned)
            GiveWayToReplacement();
        else if (Type == Bolt && GameDataController.Exists(BoltKey))
            Node.Destroy();

        Look.ProbeGround(Type);
        initialized = true;
    }

    protected override void FixedUpdate()
    {
        // Out of view the whole step is skipped, so the pull, the spin and the fade timer all wait
        // until the pick-up is seen again.
        if (StopUpdate || !Look.IsInView)
            return;

        // Bombs are left out of the pull, so a magnet cannot drag a hazard onto the player.
        if (GameController.Running && !collected && Type is not (Bomb or WireBomb) && walker != null)
            magnet.Pull(Node, walker.rivezController.Node.Position);

        Look.Spin(Type);
        if (!collected)
            Look.Idle();
        else if ((timeToFade += Time.Delta) > FadeTime)
            Fade();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // These refusals come before the volume is switched off, so a pick-up that is still frozen
        // can be taken by a later contact.
        if (other.Node.Tag != COLLECTABLE_TAG || !GameController.Running || StopUpdate)
            return;

        // Switched off first, so that further contacts cannot pay out twice. Arm switches it on
        // again.
        Volume.Enabled = false;
        if (collected)
            return;

        if (Type == Bomb)
            explosion?.Explode();
        else if (CountsAsItem)
            TakeItem();
        else
            TakeSpecial();
    }

    // A dropped bomb is only a carrier: its charge stays on the track when it goes.
    protected override void OnDestroy()
    {
        // When the walker is gone, or the level is no longer live, the charge is not handed over,
        // which keeps it from being moved into a scene that is closing.
        if (Type != Bomb || explosion == null || walker is not { IsDestroyed: false })
            return;

        if (GameController.Instance?.Node is { IsLive: true } level)
        {
            level.Adopt(explosion.Node);
            explosion.Enabled = true;
        }
    }

    private void TakeItem()
    {
        Look.Pop();
        // The streak raises the pitch by a tenth for each unit of CollectablePitch: a value of 3
        // plays at 1.3.
        Chime(1f + StreakPitch);
        LevelStats.Instance?.Collect();
        collected = true;
    }

    private void TakeSpecial()
    {
        Reward();
        // The parent is needed because the flash is created beside the pick-up and placed by the
        // same local position. It therefore stays visible when the pick-up's own model is hidden.
        if (Type is Bolt or CollectableType.SlowMotion or SuperCollectable && Node.Parent is { } parent)
        {
            // Created on the first taking and kept, so a pick-up that comes back uses the same
            // flash again.
            collectEffect ??= World.Resources.Create(CollectEffect.Resource, parent).Require<CollectEffect>();
            collectEffect.Show(Node.LocalPosition, walker?.Node.Rotation ?? Quaternion.Identity);
        }

        Look.rotationSpeed *= SpinWhenTaken;
        Chime(Type == SuperCollectable ? LowPitch : LowPitch + StreakPitch);
        collected = true;
    }

    private void Reward()
    {
        // Types without a case here, such as letters, get no reward from this method; they still
        // go through the rest of TakeSpecial.
        switch (Type)
        {
            case Boost:
                walker?.SetBoost(BoostTime, BoostForce);
                break;
            case Casette:
                Main.Instance?.IngameOff();
                CutSceneLoader.Instance?.StartCutScene(CutSceneLoader.IntroScene);
                break;
            case Heart:
                LifeController.Instance?.ChangeLifes(true);
                break;
            case Bolt:
                BankBolt();
                break;
            case CollectableType.SlowMotion:
                walker?.rivezController.SetSlowMotion(true);
                break;
            case WireBomb when explosion != null:
                explosion.anim.Speed = WireBombHaste;
                explosion.SetCheckDistance();
                explosion.Explode();
                break;
        }
    }

    // The bolt never comes back, so its worth is saved first: a killed process must not lose it.
    private void BankBolt()
    {
        if (GameStats.Instance is { } stats)
        {
            stats.TotalBattery += coinValue;
            stats.SaveStats();
        }

        // OnStart looks for this key and removes the bolt if it exists, so the bolt pays once for
        // its place.
        GameDataController.Save(true, BoltKey);
    }

    private void Chime(float pitch)
    {
        // A sound that is still playing is left to finish, and the new pitch is dropped with the
        // new chime.
        if (Node.Get<AudioSource>() is not { IsPlaying: false } sound)
            return;

        sound.Pitch = pitch;
        sound.Play();
    }

    private void Fade()
    {
        // Ends the spin and the timer, so Fade runs once per taking. An item's model is not hidden
        // here, since Pop has already started its collect animation.
        StopUpdate = true;
        if (!CountsAsItem)
            Look.Show(false);
    }

    private void GiveWayToReplacement()
    {
        // The copy goes under the same parent before the letter is destroyed. With no replacement
        // set, the letter simply disappears.
        if (collectedLetterReplacementItem?.Copy() is { } replacement)
        {
            (replacement.LocalPosition, replacement.Active) = (Node.LocalPosition, true);
            Node.Parent?.AddChild(replacement);
        }

        Node.Destroy();
    }

    private void StayTaken()
    {
        // collected and StopUpdate are not cleared, so a later restart can still tell that this
        // one was taken.
        Volume.Enabled = false;
        Look.Show(false);
    }

    private void RearmWire()
    {
        explosion?.Rearm();
        Arm();
    }

    private void ComeBack()
    {
        Node.LocalPosition = startPosition;
        Arm();
        // The shadow is probed last: Arm may have shown it, and the probe hides it again if there
        // is no ground near enough. The position must be restored before that, because the ray
        // starts from it.
        Look.Restore();
        Look.ProbeGround(Type);
    }

    private void Arm()
    {
        (collected, StopUpdate, timeToFade) = (false, false, 0f);
        Volume.Enabled = true;
        Look.Show(true);
    }
}
