/*
 * Casts a ray down from a point ahead of the board and sets both emitters by what it meets.
 * LeanAnimationsTest calls Probe on running frames while the walker moves; Thrust and Coast only
 * store the smoke rate, which the next Probe applies.
 */
namespace Vontarelka.Game.Riding;

/// <summary>Feels for sand just ahead of the board: it slows the walker, and is thrown up in turns.</summary>
public sealed class SandSpray : Component
{
    private const float LookAheadSeconds = 0.07f;
    private const float SandReach = 2f;
    private const float ProbeLength = 10_000f;

    // In particles a second.
    private const float LeastSmoke = 100f;
    private const float SmokePerThrust = 20f;
    private const float SparksOffSand = 1f;

    private float addMoreParticles;

    public required ParticleEmitter boardSmoke { get; set; }
    public required ParticleEmitter boardParticles { get; set; }

    public void Thrust(float flameLength) => addMoreParticles = LeastSmoke + SmokePerThrust * flameLength;

    public void Coast() => addMoreParticles = 0f;

    public void Stop() => boardSmoke.Rate = boardParticles.Rate = 0f;

    public void Probe(SplineWalker walker, Vector3 from, float lean)
    {
        // The lead grows with speed: at 35 units a second the ray starts 2.45 units ahead.
        Vector3 ahead = from + Vector3.Right * (walker.Speed * LookAheadSeconds);
        bool found = World.Physics.Raycast(ahead, -Node.Up, ProbeLength, Layers.Default | Layers.Solid, out RayHit hit);
        bool onSand = found && hit.Node.Tag == Tags.Sand && hit.Distance <= SandReach;

        boardSmoke.Rate = onSand ? addMoreParticles : 0f;
        boardParticles.Rate = onSand ? MathF.Abs(lean) : SparksOffSand;
        // With nothing below, the walker is not told and no change is reported; a hit on anything
        // but sand within reach reports false.
        if (found)
            walker.OnSand(onSand);
    }
}
