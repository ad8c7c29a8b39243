/*
 * Reacts once to the rider crossing a line: it finishes the level or saves at a checkpoint, then
 * plays the line's effects, changes its material and turns its collider off. Reset puts the start
 * material back and, except on a rewind, arms the line again. OnCreate has to run before either,
 * since it keeps that material.
 */
namespace Vontarelka.Game.Flow;

public enum LineType { Start, End, Checkpoint }

/// <summary>The start line, the finish line or a checkpoint. Its node may carry a renderer and a sound.</summary>
public sealed class GameLine : TriggerVolume
{
    public const string ANIM_NAME_ACTIVATE = "CheckpointActivation";
    public const string ANIM_NAME_NORMAL = "CheckpointNormal";

    public required LineType type;

    /// <summary>Worn once the line has been crossed.</summary>
    public Material? enteredMaterial;

    public Animator? CPlineAnimator;

    private Material? startMaterial;

    public override void Reset(bool isRewind)
    {
        Wear(startMaterial);
        // After a rewind the collider stays off, so a line already crossed does not save or finish
        // again.
        if (isRewind)
            return;

        CPlineAnimator?.Play(ANIM_NAME_NORMAL);
        if (type != LineType.Start)
            Node.Require<Collider>().Enabled = true;
    }

    protected override void OnCreate() => startMaterial = Node.Get<MeshRenderer>()?.Material;

    protected override void OnRiderEnter(Collider rider)
    {
        // On an endless level a checkpoint saves nothing, but it still plays its effects.
        if (type == LineType.End)
            FinishLevel();
        else if (type == LineType.Checkpoint && SceneLoader.Level is not { IsEndless: true })
            RivezController.Instance?.checkpointController.SaveOnCheckpoint();

        if (type != LineType.Start)
        {
            CPlineAnimator?.Play(ANIM_NAME_ACTIVATE);
            Node.Get<AudioSource>()?.Play();
        }

        Wear(enteredMaterial);
        Node.Require<Collider>().Enabled = false;
    }

    private void FinishLevel()
    {
        LevelStats.Instance?.LevelCompleted(0);
        GameController.Instance?.Finish();
        RivezController.Instance?.checkpointController.ResetBlock();
        GameController.Instance?.SetTutorialAsRead();
    }

    private void Wear(Material? material)
    {
        // Null, from an unset field or a node without a renderer, leaves the present material on.
        if (material is not null)
            Node.Get<MeshRenderer>()?.Material = material;
    }
}
