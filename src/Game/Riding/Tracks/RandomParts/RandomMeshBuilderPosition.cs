namespace Vontarelka.Game.Riding;

/// <summary>
/// A strip of track that lies somewhere else in every attempt, and is seen only while time runs slow.
/// </summary>
public sealed class RandomMeshBuilderPosition : ResetObject
{
    /// <summary>In shares of the spline, as are the two ends of the range that it lies in.</summary>
    public float Lenght;

    public float start;
    public float end;
    public required PathMeshBuilder colliderObject;

    private MeshRenderer RenderMesh => field ??= Node.Require<MeshRenderer>();

    public override void Reset(bool isRewind)
    {
        float from = Random.Range(start, end - Lenght);
        foreach (PathMeshBuilder builder in (PathMeshBuilder[])[Node.Require<PathMeshBuilder>(), colliderObject])
        {
            (builder.StartTF, builder.EndTF) = (from, from + Lenght);
            builder.Rebuild();
        }
    }

    protected override void OnStart() => Reset(isRewind: false);

    protected override void FixedUpdate() => RenderMesh.Enabled = Time.Scale < 1f;
}
