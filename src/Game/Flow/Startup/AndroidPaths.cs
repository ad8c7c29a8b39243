namespace Vontarelka.Game.Flow;

/// <summary>Asks the platform where the saves are, and has the lifetime statistics read once it knows.</summary>
public sealed class AndroidPaths : Component
{
    public static AndroidPaths? Instance => Singleton.Get<AndroidPaths>();

    public string InternalPath { get; private set; } = "";

    protected override void OnCreate()
    {
        Singleton.Set(this);
        World.Saves.RequestFolder(InternalStoragePathLoaded);
    }

    private void InternalStoragePathLoaded(string path)
    {
        InternalPath = path + Path.DirectorySeparatorChar;
        GameStats.Instance?.ReadStats();
    }
}
