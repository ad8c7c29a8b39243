/*
 * Follows the track to its last spline, places a loaded finish line there and fits it to the
 * level; one second later it raises the line and lays its shadow.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Hangs the finish line over the end of the level's track.</summary>
public sealed class LineGraphics : Component
{
    private const float SettleTime = 1f;

    private static readonly Vector3 WorldOffset = new(1f, 10f, 0f);
    private static readonly Vector3 OffsetAlongTrack = new(0f, 10f, -10f);

    /// <summary>
    /// The walk stops only at a spline without connections, so the track must not lead back into
    /// itself.
    /// </summary>
    public void SetLineGraphics(Spline spline)
    {
        // The branches of a junction meet again, so any of them leads to the end.
        while (spline.Connections is [var way, ..])
            spline = way.Next;

        Node line = World.Resources.Load<Node>("FinishLine");
        line.SetPose(spline.PositionAt(1f) + WorldOffset, spline.OrientationAt(1f));
        line.Translate(OffsetAlongTrack);
        FitToLevel(line, SceneLoader.Level?.FinishLine ?? FinishLineFit.Standard);
        (Node.Parent ?? Node).Adopt(line);

        After(SettleTime, () =>
        {
            // The rise comes first: the shadow is placed once, on request, and as a child it would
            // be carried up by a later move.
            line.Position += Vector3.Up;
            line.GetInChildren<BlobShadowSimple>()?.ShadowPosition();
        });
    }

    private static void FitToLevel(Node line, FinishLineFit fit)
    {
        // A standard fit, or a line without the part in question, keeps its loaded size.
        if (fit == FinishLineFit.NarrowVolume && line.GetInChildren<BoxCollider>() is { Node: var volume })
        {
            volume.LocalScale *= new Vector3(0.25f, 1f, 1f);
        }
        else if (fit == FinishLineFit.DistantModel
            && line.GetInChildren<GameLine>()?.CPlineAnimator is { Node: var model })
        {
            model.LocalScale = new Vector3(0.37f);
            model.LocalPosition = new Vector3(80f, -170f, 50f);
        }
    }
}
