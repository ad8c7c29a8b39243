namespace Vontarelka.Game.Frontend;

internal static class Totals
{
    /// <summary>At least four digits, the last three set apart: 42 reads "0 042".</summary>
    public static void ShowTotal(this Text text, double total) => text.Show($"{total:0 000}");
}
