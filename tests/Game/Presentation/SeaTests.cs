/*
 * Lets a buoy drop onto a sea and checks its height before and after the waves are activated.
 * Without noise the swell is predictable, so exact heights can be compared.
 */
namespace Vontarelka.Tests;

public sealed class SeaTests
{
    [Fact]
    public void AnActiveSeaHeavesWithItsColliderAndCarriesWhatFloatsOnIt()
    {
        using var game = new HeadlessGame();
        Mesh calm = RayTests.Road(20, _ => 0f);
        var wave = new Wave { swell = new Swell { scale = 1.5f, waveDistance = 8f, noiseStrength = 0f } };
        game.Add(new Node("Sea") { Layer = Layers.Ground, LocalPosition = new(0f, 5f, 0f) }
            .With(new MeshRenderer { Mesh = calm }, new MeshCollider { Mesh = calm }, wave));
        Node buoy = game.Add(new Node("Buoy") { LocalPosition = new(10f, 8f, 0f) }.With(new FloatingObject()));

        game.Run(4f);
        Assert.Equal(5.1f, buoy.Position.Y, 0.01f);

        wave.Activate();
        game.Run(8f);
        Assert.Equal(1.5f, wave.GetWaveYPos(10f, 0f), 0.01f);
        // The sea lies at 5 and the buoy settles 0.1 above it, so a swell of 1.5 gives 6.6.
        Assert.Equal(6.6f, buoy.Position.Y, 0.05f);
        // The waves must not alter the mesh that was handed in.
        Assert.Equal(0, calm.Revision);
    }
}
