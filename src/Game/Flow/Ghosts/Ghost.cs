/*
 * Steers a ghost along a GhostRecording, with GhostFigure as its visible body and two DropPools
 * for what it leaves behind. Init must come first, since loading and playing do nothing without a
 * figure; EnableGhostMode then loads the level's recording, and Reset starts it over. Each
 * FixedUpdate looks up the frame for GhostTime, mimes it and drops its item or bomb once, and
 * glides the figure towards it. A null ghostDataPlaying means that nothing plays.
 */
namespace Vontarelka.Game.Flow;

/// <summary>
/// Replays a recorded ride a little ahead of the player, dropping the level's items and bombs as it goes.
/// </summary>
public sealed class Ghost : ResetObject
{
    /// <summary>The seconds between two frames of a recording.</summary>
    public const float RECORD_INTERVAL = 0.09f;

    /// <summary>The least rate, per second, at which the ghost closes in on its frame.</summary>
    public const float GHOST_EASING = 4f;

    /// <summary>In seconds of level time, unless the level names its own.</summary>
    public const float DefaultLead = 1.2f;

    public const string FigureResource = "Ghost";
    public const string TeleportResource = "GhostTeleport";
    public const string CoinResource = "GhostCoin";
    public const string BombResource = "GhostBomb";
    public const string DropItemSoundResource = "GhostDropBattery";
    public const string DropBombSoundResource = "GhostDropBomb";
    public const string TeleportState = "GhostTeleportActivate";
    public const string TeleportOffState = "GhostTeleportOff";

    private const int NoFrame = -1;
    private const float BombCarrierLife = 0.4f;
    private const float NearPlayer = 24f;
    private const int MostRewindSteps = 10;

    private GhostFigure? figure;
    private GhostRecording? ghostDataPlaying;
    /// <summary>The item that the ghost drops: the level's own, or a coin.</summary>
    private Node? Diamond;

    private DropPool? DropDiamonds;
    private DropPool? DropBomb;
    private AudioClip? DropItemSound;
    private AudioClip? DropBombSound;
    /// <summary>
    /// Index of the frame mimed last. NoFrame makes the next frame chosen count as new, even frame
    /// 0.
    /// </summary>
    private int lastFrame = NoFrame;
    /// <summary>
    /// Seconds by which the current frame lay ahead of GhostTime when it was chosen; added to the
    /// easing rate.
    /// </summary>
    private float diffOnTime;

    /// <summary>The items in the recording, which are the level's total.</summary>
    public int DiamondMax { get; private set; } = 40;

    public int BombMax { get; private set; } = 20;

    /// <summary>How far ahead of the player the ghost rides, in level time.</summary>
    public float startAhead { get; private set; } = DefaultLead;

    public Node? GhostObj => figure?.Node;

    public static float LevelLead => SceneLoader.Level is { GhostTimeDiff: > 0f and var lead } ? lead : DefaultLead;

    /// <summary>
    /// Level time counts as 0 while there is no LevelStats.
    /// </summary>
    private float GhostTime => (LevelStats.Instance?.LevelTime ?? 0f) + startAhead;

    public void Init()
    {
        figure = new GhostFigure(Node);
        DropItemSound = Optional<AudioClip>(DropItemSoundResource);
        DropBombSound = Optional<AudioClip>(DropBombSoundResource);
    }

    /// <summary>
    /// Stops and hides the current ghost before anything else, so a level without a readable
    /// recording shows none. The item count is passed on last because loading sets DiamondMax.
    /// </summary>
    public void EnableGhostMode(bool enable)
    {
        ghostDataPlaying = null;
        GhostObj?.Active = false;
        if (!enable)
            return;

        if (figure != null && SceneLoader.Level is { } level)
            LoadGhost(figure, level);
        LevelStats.Instance?.SetGhostItemCount(DiamondMax);
    }

    public override void Reset(bool isRewind)
    {
        if (figure == null || ghostDataPlaying is not { } recording || SceneLoader.Level is { IsEndless: true })
            return;

        // With the index cleared, PlayGhost leaves its vanishing branch and mimes and drops from
        // the start again.
        lastFrame = NoFrame;
        AddItems();
        figure.Reappear();

        // The full lead is restored before DropBackTo cuts it, so cuts from earlier rewinds don't
        // add up. PlaceAt comes last because GhostTime depends on the result.
        startAhead = LevelLead;
        if (isRewind && Scenes.Find<RivezController>() is { } player)
            DropBackTo(player.Node.Position, recording);
        figure.PlaceAt(recording.Frames[recording.IndexAt(GhostTime)].Frame);
    }

    protected override void FixedUpdate()
    {
        if (figure != null && ghostDataPlaying != null && !GameController.Is(GameState.Kill))
            PlayGhost(figure, ghostDataPlaying);
    }

    private void LoadGhost(GhostFigure ghost, SceneDetails level)
    {
        startAhead = LevelLead;
        if (LoadGhostFile(level) is { } recording)
            ActivateGhostObject(ghost, recording, level);
    }

    private GhostRecording? LoadGhostFile(SceneDetails level) =>
        Optional<byte[]>(GhostRecording.Folder + level.GhostFile) is { } file ? GhostRecording.Read(file) : null;

    private void ActivateGhostObject(GhostFigure ghost, GhostRecording recording, SceneDetails level)
    {
        // Indexing the first and last frames needs no check here: GhostRecording.Read returns null
        // for a ride without frames.
        ghostDataPlaying = recording;
        ghost.PlaceAt(recording.Frames[recording.IndexAt(0f)].Frame);
        ghost.Node.Active = true;
        ghost.Teleport.SetPose(recording.Frames[^1].Frame.position, recording.Frames[^1].Frame.rotation);

        // The coin stands in only when the level names no item. A named resource that is missing
        // gives null, and then no pools are made for this recording, for bombs either, though the
        // ghost still rides.
        Diamond = Optional<Node>(level.GhostBattery.Length > 0 ? level.GhostBattery : CoinResource);
        if (Diamond is null)
            return;

        (DiamondMax, BombMax) = (recording.ItemCount, recording.BombCount);
        DropDiamonds = new DropPool(Diamond, DiamondMax, Node);
        DropBomb = new DropPool(World.Resources.Load<Node>(BombResource), BombMax, Node);
        AddItems();
    }

    /// <summary>
    /// Refill only tops a pool up to its size, so a reset replaces what was dropped and keeps what
    /// is still waiting.
    /// </summary>
    private void AddItems()
    {
        DropDiamonds?.Refill();
        DropBomb?.Refill();
    }

    private void PlayGhost(GhostFigure ghost, GhostRecording recording)
    {
        // The last frame was mimed, and its drop made, in the step that chose it; from then on the
        // ghost only glides and shrinks until Reset.
        if (lastFrame == recording.Frames.Count - 1)
        {
            // The glide lags behind the recording, so the ghost still has a way to go into the teleport.
            ghost.GlideTowards(recording.Frames[lastFrame].Frame, GHOST_EASING * Time.Delta);
            ghost.Vanish();
            return;
        }

        // Takes the first frame at or after GhostTime. At level time 10 with a lead of 1.2, frames
        // at 11.16 and 11.25 give the one at 11.25, and diffOnTime becomes 0.05. Past the end of
        // the ride the difference would be negative, hence the floor of 0.
        int chosen = recording.IndexAt(GhostTime);
        (float time, GhostData frame) = recording.Frames[chosen];
        if (chosen != lastFrame)
        {
            (lastFrame, diffOnTime) = (chosen, MathF.Max(time - GhostTime, 0f));
            ghost.Mime(frame);
            DropItem(ghost, frame);
        }

        // Must follow Mime, which clears the braking flag and sets the turns that Brake overrides.
        if (!GameController.Running)
            ghost.Brake();
        ghost.GlideTowards(frame, (diffOnTime + GHOST_EASING) * Time.Delta);
    }

    /// <summary>
    /// A frame marked for both drops just the bomb, in step with ItemCount, which leaves such
    /// frames out. An empty pool drops nothing and plays no sound.
    /// </summary>
    private void DropItem(GhostFigure ghost, GhostData frame)
    {
        if (frame.dropBomb)
        {
            if (DropBomb?.DropAt(ghost.Node) is not { } bomb)
                return;

            bomb.Destroy(BombCarrierLife);
            ghost.Sound(DropBombSound);
        }
        else if (frame.dropItem && DropDiamonds?.DropAt(ghost.Node) != null)
        {
            ghost.Sound(DropItemSound);
        }
    }

    /// <summary>
    /// Shortens the lead before each check, so at least one step of 0.09 is taken. Ten steps take
    /// off 0.9 at most: a lead of 1.2 ends at 0.3 if no frame comes within 24 of the player.
    /// </summary>
    private void DropBackTo(Vector3 player, GhostRecording recording)
    {
        for (int step = 0; step < MostRewindSteps; step++)
        {
            startAhead -= RECORD_INTERVAL;
            if (Vector3.Distance(recording.Frames[recording.IndexAt(GhostTime)].Frame.position, player) <= NearPlayer)
                return;
        }
    }

    private T? Optional<T>(string resource) where T : class =>
        World.Resources.Has(resource) ? World.Resources.Load<T>(resource) : null;
}
