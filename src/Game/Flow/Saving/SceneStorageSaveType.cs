/*
 * Stores a level record as a bare sequence of binary values, without names or a version. Write and
 * Read must therefore handle the same fields in the same order and types. Read throws a
 * FormatException for a wrong letter count or an implausible record.
 */
namespace Vontarelka.Game.Flow;

public sealed class SceneStorageSaveType() : SaveType<SceneStorage>("SceneStorage")
{
    public override void Write(BinaryWriter writer, SceneStorage value)
    {
        writer.Write(value.IsOpen);
        writer.Write(value.CollectableLetters.Count);
        value.CollectableLetters.ForEach(writer.Write);
        writer.Write(value.HighScore);
        writer.Write(value.TrickCount);
        writer.Write(value.BestTime);
        writer.Write(value.KillCount);
        writer.Write(value.CasetteState);
        writer.Write(value.GhostState);
        writer.Write(value.BestDistance);
    }

    /// <summary>A record with any value out of range is no record: it costs only itself.</summary>
    public override SceneStorage Read(BinaryReader reader)
    {
        bool isOpen = reader.ReadBoolean();
        int letters = reader.ReadInt32();
        // Checked before any letter is read, since a wrong count would shift every value after it.
        if (letters != Collectable.LETTER_COUNT)
            throw new FormatException($"A record holds {letters} letters.");

        // Initializers run in written order, which is what matches these reads to Write; the
        // spread takes all letters before HighScore is read.
        var record = new SceneStorage
        {
            IsOpen = isOpen,
            CollectableLetters = [.. Enumerable.Range(0, letters).Select(_ => reader.ReadInt32())],
            HighScore = reader.ReadSingle(),
            TrickCount = reader.ReadInt32(),
            BestTime = reader.ReadSingle(),
            KillCount = reader.ReadInt32(),
            CasetteState = reader.ReadInt32(),
            GhostState = reader.ReadInt32(),
            BestDistance = reader.ReadSingle(),
        };
        return record.IsPlausible ? record : throw new FormatException("A record holds a value out of range.");
    }
}
