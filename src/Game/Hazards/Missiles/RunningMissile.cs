namespace Vontarelka.Game.Hazards;

/// <summary>A row of standing missiles, with gaps where the designer has switched one off.</summary>
public sealed class RunningMissile : Component
{
    public required bool[] enabledMissiles;
    public required Vector3[] positions;
    public required Node missileObj;

    protected override void OnStart()
    {
        for (int i = 0; i < enabledMissiles.Length; i++)
        {
            if (!enabledMissiles[i])
                continue;

            Node missile = missileObj.Copy();
            (missile.Name, missile.Active) = ($"Missile_{i}", true);
            (missile.LocalPosition, missile.LocalRotation) = (positions[i], Quaternion.Identity);
            Node.AddChild(missile);
        }
    }
}
