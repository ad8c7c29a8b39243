namespace Vontarelka.Desktop;

public static class ExitCode
{
    public const int Success = 0;
    public const int Crash = 1;
    public const int BadUsage = 2;
    public const int NoWindow = 3;

    /// <summary>The game was asked to quit and did not manage to in time.</summary>
    public const int Stuck = 4;

    /// <summary>Another copy of the game is running on the same data folder.</summary>
    public const int InUse = 5;
}
