namespace Vontarelka.Game.Hazards;

/// <summary>A scripted car. It drives while the rider does, and goes back to its start with every rewind.</summary>
public sealed class CarFollowSpline : SplineFollower
{
    public bool RunOnAllGameStated;

    /// <summary>Keeps the car going round the window between the two loop positions.</summary>
    public bool FastInterpolation;

    public float LoopStartPosition;
    public float LoopEndPosition = 1f;

    private bool resetCalled;

    /// <summary>
    /// Puts the car on the nearest point of its spline, and makes that its start: a car that the endless track has
    /// put on one of its parts stands there, not at the start of the lap, while the run waits to begin.
    /// </summary>
    public void SetPosition(Vector3 position)
    {
        if (Cursor is not { } place)
            return;

        place.MoveNearestTo(position);
        Initial = Initial with { TF = place.TF };
        Show(place);
    }

    protected override void Tick()
    {
        if (RunOnAllGameStated || GameController.Running)
        {
            resetCalled = false;
            Refresh();
        }
        else if (!resetCalled && GameController.Instance?.State is GameState.Reverse or GameState.Start)
        {
            resetCalled = true;
            Reset();
        }
    }

    protected override void UpdateAction(SplineCursor place)
    {
        if (FastInterpolation && place.Forward && place.TF > LoopEndPosition)
            place.TF = LoopStartPosition;
        else if (FastInterpolation && place.TF < LoopStartPosition)
            place.TF = LoopEndPosition;
        base.UpdateAction(place);
    }

    protected override void OnDisable()
    {
        if (IsInitialized)
            Reset();
    }
}
