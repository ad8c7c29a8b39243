namespace Vontarelka.Platform.Services;

/// <summary>Downloaded PNG files, kept in the data folder. The caller vouches for the file names.</summary>
public sealed class PictureCache(World world)
{
    /// <summary>No larger than a download may be.</summary>
    private const int MaxBytes = WebAccess.MaxBodyBytes;

    private string Folder => world.Setup.DataFolder;

    /// <summary>The picture kept under that name; null when there is none, or what is there is no picture.</summary>
    public Texture? Load(string fileName)
    {
        byte[]? file = OutsideFile.Read(PathOf(fileName), Folder, MaxBytes, out string? refusal);
        Texture? picture = file is null ? null : Png.Read(file);
        if (refusal is not null || file is not null && picture is null)
            world.Log($"{nameof(PictureCache)} :: {fileName} is passed over: it {refusal ?? "is not a picture"}");
        return picture;
    }

    /// <summary>Keeps the bytes if they are a picture, and gives that picture.</summary>
    public Texture? Store(string fileName, byte[] png) => Png.Read(png) is not { } picture ? null : Attempt(() =>
    {
        AtomicFile.Write(PathOf(fileName), png);
        return picture;
    });

    private string PathOf(string fileName) => Path.Combine(Folder, fileName);

    private Texture? Attempt(Func<Texture?> work) => AtomicFile.Attempt(nameof(PictureCache), work, world.Log);
}
