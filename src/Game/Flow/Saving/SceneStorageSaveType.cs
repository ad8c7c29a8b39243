namespace Vontarelka.Game.Flow;

public sealed class SceneStorageSaveType() : SaveType<SceneStorage>(nameof(SceneStorage))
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

    public override SceneStorage Read(BinaryReader reader) => new()
    {
        IsOpen = reader.ReadBoolean(),
        CollectableLetters = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadInt32())],
        HighScore = reader.ReadSingle(),
        TrickCount = reader.ReadInt32(),
        BestTime = reader.ReadSingle(),
        KillCount = reader.ReadInt32(),
        CasetteState = reader.ReadInt32(),
        GhostState = reader.ReadInt32(),
        BestDistance = reader.ReadSingle(),
    };
}
