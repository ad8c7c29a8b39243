namespace Vontarelka.Platform.Animation;

/// <summary>
/// A value at a time in seconds, written as a tuple: <c>(0.5f, 2)</c>, <c>(0.5f, x, y, z)</c>, <c>(0.5f, vector)</c>,
/// <c>(0.5f, colour)</c> or <c>(0.5f, true)</c>. A single number fills every axis. An <see cref="Ease"/> at the end of
/// the tuple says how the value gets there from the key before.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0f));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0f), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value.AsVector4(), key.Ease);

    public static implicit operator Keyframe((float Time, Color Value) key) =>
        new(key.Time, new Vector4(key.Value.R, key.Value.G, key.Value.B, key.Value.A));

    public static implicit operator Keyframe((float Time, bool Value) key) =>
        new(key.Time, key.Value ? Vector4.One : Vector4.Zero, Animation.Ease.Step);
}
