namespace Vontarelka.Game.Presentation;

/// <summary>Makes all the adjustable shadows below it fall to the same side. A tool for building scenes.</summary>
public sealed class BlobShadowOffset : Component
{
    public float XOffsetAmount;
    public float YOffsetAmount;

    public void PushOffsets()
    {
        foreach (BlobShadowExtrawaganza shadow in Node.GetAllInChildren<BlobShadowExtrawaganza>(includeInactive: true))
        {
            if (shadow.positionAdjustable)
                (shadow.xOffset, shadow.yOffset) = (XOffsetAmount, YOffsetAmount);
        }
    }
}
