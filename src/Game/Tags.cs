/*
 * Keeps the tag strings as constants, so that code which sets a tag and code which tests it can
 * share one spelling, also in case labels.
 */
namespace Vontarelka.Game;

public static class Tags
{
    public const string Untagged = "";

    // The board's two colliders.
    public const string Player = "Player";
    public const string PlayerCollectables = "PlayerCollectables";

    // Surfaces.
    public const string TAG_JUMP = "Jump";
    /// <summary>
    /// Equality tells the four jump tags apart, but a prefix test for "Jump" would match all of
    /// them.
    /// </summary>
    public const string TAG_JUMP_SPECIAL = "JumpSpecial";
    public const string TAG_JUMP_SMALL = "JumpSmall";
    public const string TAG_JUMP_GRIND = "JumpGrind";
    public const string TAG_ROTATING_LAND = "RotatingLand";
    public const string TAG_ELEVATOR = "Elevator";
    public const string TAG_BOOST = "Boost";
    public const string TAG_PIPE = "Pipe";
    public const string Sand = "Sand";
    public const string Water = "Water";

    // Level objects.
    public const string AI = "AI";
    public const string Shadow = "Shadow";

    // Things to tap on the map and in cut-scenes.
    public const string ExtraLife = "ExtraLife";
    public const string GameController = "GameController";
    public const string CutsceneExtra = "CutsceneExtra";
}
