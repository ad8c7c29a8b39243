namespace Vontarelka.Platform.Animation;

/// <summary>
/// Collects the tracks of a clip. A path names a node below the animator's ("Arm/Hand"); the empty path is the
/// animator's own node. Keys go in order of time; a track holds its first and last value beyond its ends.
/// </summary>
public sealed class ClipBuilder
{
    private Ease ease = Ease.Linear;

    internal List<ClipTrack> Tracks { get; } = [];
    internal float Length { get; private set; }

    /// <summary>The ease of the tracks that follow, for keys that name none. It starts as linear.</summary>
    public ClipBuilder Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>Makes the clip last beyond its last key.</summary>
    public ClipBuilder Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    public ClipBuilder Position(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.Position, keys);

    /// <summary>Offsets from where the node was authored.</summary>
    public ClipBuilder Move(string path, params Keyframe[] keys) =>
        Add(path, AnimatedProperty.Position, keys, (offset, rest) => rest + offset);

    /// <summary>Euler angles, blended angle by angle: 0 to 720 is two full turns.</summary>
    public ClipBuilder Rotation(string path, params Keyframe[] keys) =>
        Add(path, AnimatedProperty.Rotation, keys, (angles, _) => Quaternion.Euler(angles.AsVector3()).AsVector4());

    /// <summary>Euler angles about the node's own axes, from how it was authored.</summary>
    public ClipBuilder Turn(string path, params Keyframe[] keys) =>
        Add(path, AnimatedProperty.Rotation, keys,
            (angles, rest) => (rest.AsQuaternion() * Quaternion.Euler(angles.AsVector3())).AsVector4());

    public ClipBuilder Scale(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.Scale, keys);

    public ClipBuilder Active(string path, params Keyframe[] keys) => Add(path, AnimatedProperty.Active, keys);

    public ClipBuilder Enabled<T>(string path, params Keyframe[] keys) where T : Component =>
        Add(path, AnimatedProperty.Enabled<T>(), keys);

    public ClipBuilder Float<T>(string path, Action<T, float> set, params Keyframe[] keys) where T : Component =>
        Add(path, AnimatedProperty.SetBy<T>((target, value) => set(target, value.X)), keys);

    public ClipBuilder Color<T>(string path, Action<T, Color> set, params Keyframe[] keys) where T : Component =>
        Add(path, AnimatedProperty.SetBy<T>((target, c) => set(target, new Color(c.X, c.Y, c.Z, c.W))), keys);

    private ClipBuilder Add(
        string path, AnimatedProperty property, Keyframe[] keys, Func<Vector4, Vector4, Vector4>? resolve = null)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ContentFault($"The track of \"{path}\" needs keys, in order of time.");

        Tracks.Add(new ClipTrack(path, property, keys, ease, resolve ?? ((value, _) => value)));
        return Lasting(keys[^1].Time);
    }
}
