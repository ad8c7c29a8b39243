namespace Vontarelka.Game.IngameUi;

public static class Utils
{
    /// <summary>Minutes, seconds and hundredths: 75.5 s is 1:15:50.</summary>
    public static string FormatTime(float time) =>
        FormattableString.Invariant($"{(long)time / 60}:{(long)time % 60:00}:{(long)(time * 100f) % 100:00}");
}
