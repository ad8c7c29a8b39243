namespace Vontarelka.Game.Hazards;

/// <summary>An invisible volume of a level, with the colour by which level tools tell its kind.</summary>
public abstract class GroundGizmos : ResetObject
{
    public virtual Color GizmoColor => new(0f, 0f, 1f, 0.25f);
}
