namespace Vontarelka.Workshop;

/// <summary>The first town worked with keys or a remote: a level, a town object's card, and the buttons below.</summary>
internal static class MapFocusStoryboard
{
    public static Action<Shoot> In(string languageCode) => shoot =>
    {
        HeadlessGame game = shoot.Game;
        shoot.OpenMenu(languageCode);
        game.Run(1);
        Step(Key.Enter, 2.5f, "path");
        Step(Key.Up, 1f, "card");
        Step(Key.Escape, 1f, "card-closed");
        Step(Key.Down, 0.6f, "down");
        Step(Key.Down, 0.6f, "down-again");
        Step(Key.Right, 0.6f, "right");

        void Step(Key key, float seconds, string name)
        {
            game.Press(key);
            shoot.TakeAfter(seconds, name);
        }
    };
}
