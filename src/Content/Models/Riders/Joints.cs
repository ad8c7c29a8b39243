namespace Vontarelka.Content.Models;

/// <summary>The paths, from the animator's node, of what a rider's clips move.</summary>
internal static class Joints
{
    /// <summary>Rider and board together, turning about the rider's waist.</summary>
    public const string Tumble = "Tumble";

    /// <summary>Rider and board together, turning about the deck.</summary>
    public const string Bank = Tumble + "/Bank";

    /// <summary>The board with both feet on it.</summary>
    public const string Feet = Bank + "/Feet";

    public const string Deck = Feet + "/Deck";
    public const string Nozzles = Deck + "/Board/Nozzles";
    public const string FrontFoot = Feet + "/FrontFoot";
    public const string BackFoot = Feet + "/BackFoot";

    /// <summary>The body above the legs. Only landings move it, so they add to whatever pose is playing.</summary>
    public const string Spring = Bank + "/Spring";

    public const string LeftHand = Spring + "/LeftHand";
    public const string RightHand = Spring + "/RightHand";
    public const string Hips = Spring + "/Hips";

    // Only riding backwards moves these two.
    public const string Waist = Hips + "/Waist";
    public const string Neck = Chest + "/Neck";

    public const string Chest = Waist + "/Chest";
    public const string Head = Neck + "/Head";

    public const string Sparks = "Sparks";

    /// <summary>Stands in for the board's blob shadow, which goes at the finish line.</summary>
    public const string Shadow = "Shadow";

    public const float UpperLeg = 0.52f;
    public const float LowerLeg = 0.52f;
    public const float UpperArm = 0.42f;
    public const float LowerArm = 0.46f;
    public const float ScarfLink = 0.27f;
}
