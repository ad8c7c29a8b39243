/*
 * Swings the object between startPos and startPos plus moveLength. Update works out the position
 * afresh from one timer, so steps don't add up errors. SetMove changes the swing and restarts the
 * timer but keeps startPos.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Moves its object to and fro, along each axis on its own.</summary>
public sealed class PingPongMove : Component
{
    public float speed = 1f;
    public Vector3 moveLength;
    public bool randomStart;

    private Vector3 randomStartPosition;
    private float timer;

    /// <summary>The local position that the travel starts from.</summary>
    internal Vector3 startPos;

    public void SetMove(float newSpeed, float x, float y, float z)
    {
        RollPhases();
        (speed, timer, moveLength) = (newSpeed, 0f, new Vector3(x, y, z));
    }

    protected override void OnStart()
    {
        startPos = Node.LocalPosition;
        RollPhases();
    }

    protected override void Update()
    {
        timer += Time.Delta;
        Node.LocalPosition = startPos + new Vector3(Offset(0), Offset(1), Offset(2));
    }

    /// <summary>
    /// PingPong gets the length without its sign, which is put back afterwards: with moveLength -3
    /// and a phase of 4, it gives 2, so the offset is -2.
    /// </summary>
    private float Offset(int axis) =>
        MathF.CopySign(
            PingPong(timer * speed + randomStartPosition[axis], MathF.Abs(moveLength[axis])), moveLength[axis]);

    private void RollPhases()
    {
        if (randomStart)
            randomStartPosition = new Vector3(Random.Range(1f, 5f), Random.Range(1f, 5f), Random.Range(1f, 5f));
    }
}
