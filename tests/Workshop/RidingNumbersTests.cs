using System.Reflection;

namespace Vontarelka.Tests;

/// <summary>
/// The pilot's model of riding keeps its own copies of numbers that the game keeps to itself; they must stay the same.
/// </summary>
public sealed class RidingNumbersTests
{
    public static TheoryData<string, string, string> Copies => new()
    {
        { "LedgePush", "Vontarelka.Game.Riding.GroundRiding", "LedgePush" },
        { "LedgeDepth", "Vontarelka.Game.Riding.GroundRiding", "LedgeDepth" },
        { "SteeringBonus", "Vontarelka.Game.Riding.LeanAnimationsTest", "SteeringSpeedBonus" },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void ThePilotsCopiesAreTheGamesNumbers(string copy, string owner, string original)
    {
        const BindingFlags Constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Type model = typeof(Ride).Assembly.GetType("Vontarelka.Workshop.RideModel")!;
        Type game = typeof(RivezController).Assembly.GetType(owner)!;
        Assert.Equal(game.GetField(original, Constants)!.GetValue(null), model.GetField(copy, Constants)!.GetValue(null));
    }
}
