/*
 * Lets the pointer drag the machine only while the cut-scene awaits the player, and raises the
 * spin's damping with each dragged frame. At a damping of 1 the spin keeps its speed, dragging
 * ends and the controller is told to move on, once.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>
/// A machine that loses its friction while it is dragged, until it runs by itself and the story goes on.
/// </summary>
public sealed class CutsceneMachineRotator : Component
{
    private const float RunsFreeAbove = 0.965f;
    private const float LooseningRate = 3f;

    public required Camera musicCam;
    public DragSpin spin = new();

    private bool RunsFree => spin.damping >= 1;

    protected override void Update()
    {
        if (!RunsFree && Node.GetInParents<CutSceneController>() is { AwaitsPlayer: true } cutController)
            FollowPointer(cutController);
        spin.Turn(Node, RunsFree ? 2 * Time.Delta : Time.Delta);
    }

    private void FollowPointer(CutSceneController cutController)
    {
        if (DragSpin.UnderPointer(musicCam) is not { } hit)
        {
            spin.LetGo();
        }
        else if (spin.Dragging)
        {
            spin.Drag(hit.Point - Node.Position);
            // Lerp alone only creeps towards 1, hence the jump above 0.965. At 60 frames a second,
            // 0.9 first becomes 0.905.
            spin.damping = spin.damping > RunsFreeAbove ? 1 : Lerp(spin.damping, 1, LooseningRate * Time.Delta);
            if (RunsFree)
                cutController.MoveToNextScene();
        }
        else if (hit.Collider.Node == Node)
        {
            spin.Grab(hit.Point - Node.Position);
        }
    }
}
