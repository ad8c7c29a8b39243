namespace Vontarelka.Game.Hazards;

/// <summary>
/// An emitter on the machine's ring or, without its animator, a barrier that the machine has left behind.
/// </summary>
public sealed class ApparatusLazer : ResetObject
{
    public const string ANIM_APPARATUS_DISABLED = "ApparatusLazerDisabled";
    public const string ANIM_APPARATUS_OFF = "ApparatusLazerOff";
    public const string ANIM_APPARATUS_ON = "ApparatusLazerOn";

    public RandomizeType RandomType;
    public Apparatus.DroppingState[] BlacklistedDropTypes = [];

    /// <summary>Its barriers may go on turning.</summary>
    public bool CanBeRotated;

    public LaserType Type;
    public bool ChangeActivatedMaterial = true;

    public enum RandomizeType { Normal, Common, Rare }

    /// <summary>Decides how many barriers a pattern of singles has: eight, up to three, or one.</summary>
    public enum LaserType { Basic, Probel, Tunnel }

    public override void Reset(bool isRewind)
    {
        if (Node.Get<Animator>() is null)
            Node.Destroy();
    }

    internal void PlayLazerAnimator(string stateName) => Node.Get<Animator>()?.Play(stateName);

    internal void SwapMaterial(Material material)
    {
        foreach (MeshRenderer renderer in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Material = material;
    }

    /// <summary>A dormant barrier that looks as the emitter does now, posed where it is in the world.</summary>
    internal ApparatusLazer CopyInPlace()
    {
        Node copy = Node.Copy();
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Node.Position, Node.Rotation, Node.Scale);
        if (copy.Get<Animator>() is { } animator)
            copy.Remove(animator);
        return copy.Require<ApparatusLazer>();
    }
}
