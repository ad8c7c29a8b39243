/*
 * Stores one ghost frame as bare values with no names or lengths between them, so Write and Read
 * must keep the same fields in the same order. GhostRecording puts frames back to back, and one
 * mismatch would shift all that follows.
 */
namespace Vontarelka.Game.Flow;

public sealed class GhostDataSaveType() : SaveType<GhostData>("GhostData")
{
    public override void Write(BinaryWriter writer, GhostData value)
    {
        (Vector3 place, Quaternion turn) = (value.position, value.rotation);
        foreach (float number in (ReadOnlySpan<float>)[place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, turn.W])
            writer.Write(number);
        writer.Write(value.leftPress);
        writer.Write(value.rightPress);
        // Takes one byte for ids 0 to 127, which makes such a frame 28 + 7 + 1 = 36 bytes.
        writer.Write7BitEncodedInt(value.jump);
        writer.Write(value.landing);
        writer.Write(value.prejump);
        writer.Write(value.grinding);
        writer.Write(value.dropItem);
        writer.Write(value.dropBomb);
    }

    /// <summary>
    /// Constructor arguments and then initializers run as written, so their order here is the
    /// reading order.
    /// </summary>
    public override GhostData Read(BinaryReader reader) => new(
        new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        new Quaternion(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()))
    {
        leftPress = reader.ReadBoolean(),
        rightPress = reader.ReadBoolean(),
        jump = reader.Read7BitEncodedInt(),
        landing = reader.ReadBoolean(),
        prejump = reader.ReadBoolean(),
        grinding = reader.ReadBoolean(),
        dropItem = reader.ReadBoolean(),
        dropBomb = reader.ReadBoolean(),
    };
}
