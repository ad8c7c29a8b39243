/*
 * Pairs each plain value with a tag and two lambdas, which Plain calls to serve SaveType's
 * abstract methods. SaveFormat compares the tag before it reads, so a file saved as Int is refused
 * as Float, though both values take four bytes.
 */
namespace Vontarelka.Platform.Storage;

/// <summary>The plain kinds of saved value.</summary>
public static class SaveTypes
{
    public static readonly SaveType<bool> Bool = new Plain<bool>("bool", (w, v) => w.Write(v), r => r.ReadBoolean());
    public static readonly SaveType<int> Int = new Plain<int>("int", (w, v) => w.Write(v), r => r.ReadInt32());
    public static readonly SaveType<float> Float = new Plain<float>("float", (w, v) => w.Write(v), r => r.ReadSingle());
    public static readonly SaveType<string> String =
        new Plain<string>("text", (w, v) => w.Write(v), r => r.ReadString());

    private sealed class Plain<T>(string tag, Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
        : SaveType<T>(tag)
    {
        public override void Write(BinaryWriter writer, T value) => write(writer, value);

        public override T Read(BinaryReader reader) => read(reader);
    }
}
