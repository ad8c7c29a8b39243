namespace Vontarelka.Game.Hazards;

/// <summary>A row of standing missiles, with gaps where the designer has switched one off.</summary>
public sealed class RunningMissile : ChildBuilder
{
    public required bool[] enabledMissiles;
    public required Vector3[] positions;
    public required Node missileObj;

    protected override void OnStart()
    {
        for (int i = 0; i < enabledMissiles.Length; i++)
        {
            if (enabledMissiles[i])
                AddCopy(missileObj, $"Missile_{i}", positions[i]);
        }
    }
}
