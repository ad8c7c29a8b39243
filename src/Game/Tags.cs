namespace Vontarelka.Game;

public static class Tags
{
    public const string Untagged = "";

    // The board's two colliders.
    public const string Player = "Player";
    public const string PlayerCollectables = "PlayerCollectables";

    // Surfaces.
    public const string Jump = "Jump";
    public const string JumpSpecial = "JumpSpecial";
    public const string JumpSmall = "JumpSmall";
    public const string JumpGrind = "JumpGrind";
    public const string RotatingLand = "RotatingLand";
    public const string Elevator = "Elevator";
    public const string Boost = "Boost";
    public const string Pipe = "Pipe";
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
