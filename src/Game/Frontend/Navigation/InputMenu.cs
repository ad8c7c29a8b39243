/*
 * Tells the kinds of button set apart by explicit numbers, which leave 9, 10 and 13 unused.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The kind of a button set.</summary>
public enum InputMenu
{
    Main = 0,
    Achievements = 1,
    Settings = 2,
    Pause = 3,
    PauseEndless = 4,
    EndScreenNormal = 5,
    EndScreenEndless = 6,
    GameOver = 7,
    Map = 8,
    Stats = 11,
    Cutscene = 12,
    Challenges = 14,
}
