/*
 * Keys of Main's menu table; Ingame and the cutscenes need no entry.
 */
namespace Vontarelka.Game.Flow;

public enum MenuType
{
    Main,
    Achievements,
    LevelSelection,
    Options,
    Map,
    Logo,
    Ingame,
    Loading,
    CutScene,
    PopUp,
    VideoPlayer,
    CutSceneEnd,
    Challenges,
}
