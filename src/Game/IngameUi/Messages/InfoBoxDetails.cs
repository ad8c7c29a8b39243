namespace Vontarelka.Game.IngameUi;

/// <summary>One showing of a page, and its place in its sequence, counted from 1.</summary>
public sealed class InfoBoxDetails(int pageNumber, int count)
{
    public int page = pageNumber;
    public int pageCount = count;
    public bool pauseHidden;
    public string text = "";
    public PopUpController? popUp;
}
