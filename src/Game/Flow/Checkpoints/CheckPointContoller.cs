/*
 * Carries a run through death and return. SaveOnCheckpoint stores snapshots, PlayerDie settles
 * what a death costs and arms a wait, and Update ends that wait with a press that rewinds or
 * closes the finished level. Rewind and Reset both restore a snapshot through LoadCheckpoint and
 * then reset the level's objects. Nothing can be restored until FixedUpdate or a checkpoint has
 * made the first snapshot.
 */
namespace Vontarelka.Game.Flow;

/// <summary>Keeps the run's snapshots, handles the board's death, and brings the run and the level back.</summary>
public sealed class CheckPointContoller : Component
{
    /// <summary>A press counts only after a release that is at least this long after the death or the finish.</summary>
    private const float ShortestPause = 0.1f;

    private readonly List<CheckPointSave> checkPointSaves = [];
    /// <summary>
    /// The first snapshot made, kept for good: Reset clears the list but leaves this one, so a
    /// restart stays possible.
    /// </summary>
    private CheckPointSave? startSave;
    private CheckPointSave? checkpointSave;

    private bool resetBlock;
    private bool controlBlock;
    private float blockedFor;

    private RivezController Board => field ??= Node.Require<RivezController>();
    private SplineWalker Walker => Board.walker;

    public void SaveOnCheckpoint()
    {
        CameraFollowAnimation? rig = CameraFollowAnimation.Instance;
        checkpointSave = new CheckPointSave
        {
            spline = Walker.Spline,
            walkerPosition = Walker.Node.Position,
            playerRotation = Node.Rotation,
            cameraNull = rig?.targetCameraNull,
            time = LevelStats.Instance?.LevelTime ?? 0f,
            trickCollectables = LevelStats.Instance?.CollectebleCollectCount ?? 0,
            farDistance = rig?.mainCam.FarClip ?? 0f,
        };
        startSave ??= checkpointSave;
        checkPointSaves.Add(checkpointSave);
    }

    public void PlayerDie()
    {
        // A board that is already dying is left alone, so a second hit costs no further life and
        // starts no second burst.
        if (GameController.Instance is not { } game || Board.PlayerState == PlayerState.Dying)
            return;

        BurstIntoDebris(game.Node);
        Board.KillPlayer();
        if (SceneLoader.Level is { EndsAtFirstDeath: true })
        {
            LevelStats.Instance?.LevelKillCount += 1;
            game.Close();
            Walker.EndLevel();
        }
        else
        {
            // LoseLife also raises the level's kill count, so a tutorial death changes neither.
            // The branch above counts the kill itself because it takes no life.
            if (Main.Instance is not { TutorialLevel: true })
                LoseLife();
            game.Die();
        }

        CameraFollowAnimation.Instance?.Punch();
        GameStats.Instance?.DeathCount += 1;
        ResetBlock();
    }

    /// <summary>
    /// Waits for a release and then a press, which rewinds after a death and skips ahead after the finish.
    /// </summary>
    public void ResetBlock() => (resetBlock, controlBlock, blockedFor) = (true, true, 0f);

    /// <summary>Returns to the newest snapshot or, when the board already stands there, to the one before.</summary>
    public void Rewind()
    {
        if (checkpointSave is null)
            return;

        Board.ResetFromUI();
        // In the Start state the board already stands at the current snapshot. With A, B and C
        // saved and C current, C is dropped and B becomes current; in other states C is loaded
        // again. The last one left is never dropped.
        if (GameController.Is(GameState.Start) && checkPointSaves.Count > 1)
        {
            checkPointSaves.Remove(checkpointSave);
            checkpointSave = checkPointSaves[^1];
        }

        LoadCheckpoint(checkpointSave, restart: false);
        // Collectables are told of a rewind in each case. Other objects get a full reset when the
        // run is back at its first snapshot, as they do in Reset.
        foreach (ResetObject levelObject in Scenes.FindAll<ResetObject>())
            levelObject.Reset(isRewind: levelObject is Collectable || checkpointSave != startSave);
    }

    /// <summary>Restarts the level.</summary>
    public void Reset()
    {
        if (startSave is null)
            return;

        Board.ResetFromUI();
        LoadCheckpoint(startSave, restart: true);
        checkpointSave = startSave;
        checkPointSaves.Clear();
        foreach (ResetObject levelObject in Scenes.FindAll<ResetObject>())
            levelObject.Reset(isRewind: false);
        LevelStats.Instance?.ClearCollectables();
    }

    // A run that starts by itself needs a place to return to as much as one started by a press.
    protected override void FixedUpdate()
    {
        if (startSave is null && (Presses.Current.Any || GameController.Running))
            SaveOnCheckpoint();
    }

    protected override void Update()
    {
        if (!resetBlock || GameController.Instance is not { State: not (GameState.Paused or GameState.End) } game)
            return;

        blockedFor += Time.Delta;
        // A key held through the death keeps the block on. Let go at 0.05 s and pressed again at
        // 0.08 s, it still does nothing; a frame without a press after 0.1 s lifts the block, and
        // the next press acts. Paused time does not count, since the method has returned before
        // adding it.
        if (!Presses.Current.Any && blockedFor > ShortestPause)
            controlBlock = false;
        if (controlBlock || !Presses.Current.Any)
            return;

        if (game.State == GameState.Ending)
            game.Close();
        else if (LifeController.Instance is not { LifeCount: <= 0 })
            Rewind();
    }

    private static void LoseLife()
    {
        LifeController.Instance?.ChangeLifes(false);
        LevelStats.Instance?.LevelKillCount += 1;
    }

    private void BurstIntoDebris(Node parent)
    {
        Node dieEffect = World.Resources.Load<Node>("KillEffect");
        dieEffect.Position = Node.Position;
        parent.Adopt(dieEffect).Require<KillEffectRandomizer>().MakeKillEffect();
    }

    private void LoadCheckpoint(CheckPointSave save, bool restart)
    {
        GameController.Instance?.Rewind();
        resetBlock = false;

        // The spline is set first, because the saved position is then applied on it. The snapshot
        // holds the walker's position but not the board's, which goes back to its starting height.
        Walker.Spline = save.spline;
        Walker.SetPositionOnSpline(save.walkerPosition);
        Walker.Node.Snap();
        Node.LocalPosition = Vector3.Up * (GameController.Instance?.PlayerLocalStartY ?? 0f);
        Node.Rotation = save.playerRotation;
        Board.ForcePosition(1f / GameTime.FixedStep);
        Node.Snap();

        UIController.Instance?.PressLeft(false);
        UIController.Instance?.PressRight(false);
        LevelStats.Instance?.LevelTime = save.time;
        LevelStats.Instance?.ClearToCheckpoint(save.trickCollectables);

        // A snapshot made without a camera rig has no target and a far distance of 0. Skipping it
        // keeps that 0 from becoming the camera's far clip.
        if (CameraFollowAnimation.Instance is { } rig && save.cameraNull is not null)
        {
            rig.mainCam.FarClip = save.farDistance;
            rig.SetState(restart, save.cameraNull);
        }
    }
}
