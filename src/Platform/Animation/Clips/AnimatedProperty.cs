/*
 * Describes how a property is found, read, written and blended, so that a pose can treat all of
 * them alike. AnimatedPose finds the target and reads its rest once, when binding, and blends and
 * writes during play. It also compares properties to decide which tracks share a channel.
 */
namespace Vontarelka.Platform.Animation;

/// <summary>Something of a node that clips can key. Every kind of value travels as four numbers.</summary>
/// <param name="Read">Null where the property can only be set: it then has no resting value to return to.</param>
/// <param name="Blend">Mixes two values, for cross-fades and layer weights.</param>
internal sealed record AnimatedProperty(
    Func<Node, object?> FindTarget,
    Func<object, Vector4>? Read,
    Action<object, Vector4> Write,
    Func<Vector4, Vector4, float, Vector4> Blend)
{
    public static readonly AnimatedProperty Position =
        OfNode(node => node.LocalPosition.AsVector4(), (node, value) => node.LocalPosition = value.AsVector3(), Mix);

    public static readonly AnimatedProperty Rotation =
        OfNode(node => node.LocalRotation.AsVector4(), (node, value) => node.LocalRotation = value.AsQuaternion(),
            Swing);

    public static readonly AnimatedProperty Scale =
        OfNode(node => node.LocalScale.AsVector4(), (node, value) => node.LocalScale = value.AsVector3(), Mix);

    /// <summary>
    /// Anything above 0 counts as on, so a key of 0.5 already activates the node.
    /// </summary>
    public static readonly AnimatedProperty Active =
        OfNode(node => Flag(node.Active), (node, value) => node.Active = value.X > 0f, Snap);

    public static AnimatedProperty Enabled<T>() where T : Component => Of<T>.Enabled;

    /// <summary>
    /// Each call captures its setter anew, so two results are never equal and their tracks get
    /// separate channels.
    /// </summary>
    public static AnimatedProperty SetBy<T>(Action<T, Vector4> set) where T : Component =>
        new(node => node.Get<T>(), null, (target, value) => set((T)target, value), Snap);

    private static AnimatedProperty OfNode(
        Func<Node, Vector4> read, Action<Node, Vector4> write, Func<Vector4, Vector4, float, Vector4> blend) =>
        new(node => node, target => read((Node)target), (target, value) => write((Node)target, value), blend);

    private static Vector4 Flag(bool on) => on ? Vector4.One : Vector4.Zero;

    private static Vector4 Mix(Vector4 from, Vector4 to, float t) => Vector4.Lerp(from, to, t);

    private static Vector4 Swing(Vector4 from, Vector4 to, float t) =>
        Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4();

    /// <summary>
    /// Ignores t, because a flag or a setter's value has no halfway: even at 0.1 the result is all
    /// of the new value.
    /// </summary>
    private static Vector4 Snap(Vector4 from, Vector4 to, float t) => to;

    /// <summary>
    /// A static field of a generic class exists once for each T, so every Enabled call for one
    /// component type returns the same property, and its tracks can share a channel.
    /// </summary>
    private static class Of<T> where T : Component
    {
        public static readonly AnimatedProperty Enabled = new(
            node => node.Get<T>(),
            target => Flag(((T)target).Enabled),
            (target, value) => ((T)target).Enabled = value.X > 0f,
            Snap);
    }
}
