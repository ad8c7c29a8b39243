namespace Vontarelka.Game.Riding;

/// <summary>Streams a chain of links, each along its own +Z, in the wind of this node's travel.</summary>
public sealed class Scarf : Component
{
    // In units a second, along the node's axes. From straight behind, a scarf with no crosswind would be a dot.
    private static readonly Vector3 Breeze = new(-7f, -2.5f, -4f);
    private static readonly Vector3 CrosswindPerSpeed = new(-0.42f, 0.5f, 0f);

    private const float TeleportSpeed = 150f;
    private const float WindResponse = 8f;
    private const float LeastFlutter = 4f;
    private const float FlutterPerSpeed = 0.55f;
    private const float PhasePerLink = 1.05f;
    private const float SidewaysShare = 0.6f;

    // In degrees. The roll turns the scarf's face towards the camera.
    private const float TipSwing = 38f;
    private const float Roll = -35f;

    private Vector3 lastPosition;
    private Vector3 headwind;
    private float phase;

    public required Node[] Links { get; set; }

    protected override void LateUpdate()
    {
        Vector3 position = Node.DrawnMatrix.Translation;
        if (Time.Delta > 0f && (lastPosition - position) / Time.Delta is var gust && gust.Length() < TeleportSpeed)
            headwind = Lerp(headwind, gust, WindResponse * Time.Delta);
        lastPosition = position;

        float speed = headwind.Length();
        phase = Repeat(phase + (LeastFlutter + FlutterPerSpeed * speed) * Time.Delta, 2f * MathF.Tau);
        var downwind = Quaternion.Look(headwind + Node.Rotation * (Breeze + CrosswindPerSpeed * speed), Node.Up);
        for (int i = 0; i < Links.Length; i++)
        {
            float swing = TipSwing * (i + 1) / Links.Length;
            float wave = phase - i * PhasePerLink;
            Vector3 flutter = new(MathF.Sin(wave), SidewaysShare * MathF.Cos(wave / 2f), MathF.Cos(wave));
            Links[i].Rotation = downwind * Quaternion.Euler(swing * flutter + Vector3.UnitZ * Roll);
        }
    }
}
