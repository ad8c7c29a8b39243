namespace Vontarelka.Platform.Services;

/// <summary>Downloaded PNG files, kept in the data folder. The caller vouches for the file names.</summary>
public sealed class PictureCache(World world)
{
    public Texture? Load(string fileName) =>
        Attempt(() => File.Exists(PathOf(fileName)) ? Png.Read(File.ReadAllBytes(PathOf(fileName))) : null);

    /// <summary>Keeps the bytes if they are a picture, and gives that picture.</summary>
    public Texture? Store(string fileName, byte[] png) => Png.Read(png) is not { } picture ? null : Attempt(() =>
    {
        AtomicFile.Write(PathOf(fileName), png);
        return picture;
    });

    private string PathOf(string fileName) => Path.Combine(world.Setup.DataFolder, fileName);

    private Texture? Attempt(Func<Texture?> work) => AtomicFile.Attempt(nameof(PictureCache), work, world.Log);
}
