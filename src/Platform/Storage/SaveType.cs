namespace Vontarelka.Platform.Storage;

/// <summary>
/// Says how one kind of value is laid out in a save file. The tag is stored with it and never changes.
/// </summary>
public abstract class SaveType<T>(string tag)
{
    public string Tag { get; } = tag;

    public abstract void Write(BinaryWriter writer, T value);

    public abstract T Read(BinaryReader reader);
}
