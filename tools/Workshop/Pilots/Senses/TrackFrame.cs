/*
 * Carries points and solids between the world and a frame on the track.
 */
namespace Vontarelka.Workshop;

/// <summary>The walker's pose at some distance along the track.</summary>
internal readonly record struct TrackFrame(Vector3 Origin, Quaternion Rotation)
{
    public Vector3 ToWorld(Vector3 local) => Origin + Rotation * local;

    /// <summary>
    /// Undoes ToWorld, provided that Rotation is of unit length, as only then is the conjugate its
    /// inverse.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Origin);

    /// <summary>
    /// Half and Rounding stay as they are, since a frame turns and shifts but never scales.
    /// </summary>
    public Solid ToWorld(in Solid local) =>
        local with { Centre = ToWorld(local.Centre), Rotation = Rotation * local.Rotation };

    public Solid ToLocal(in Solid solid) =>
        solid with { Centre = ToLocal(solid.Centre), Rotation = Quaternion.Conjugate(Rotation) * solid.Rotation };
}
