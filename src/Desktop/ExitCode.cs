namespace Vontarelka.Desktop;

public static class ExitCode
{
    public const int Success = 0;
    public const int Crash = 1;
    public const int BadUsage = 2;
    public const int NoWindow = 3;
}
