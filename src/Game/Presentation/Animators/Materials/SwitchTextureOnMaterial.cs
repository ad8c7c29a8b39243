/*
 * Adds up frame time and, once timeBetweenFrames is reached, shows one texture and counts from
 * zero again. In order, three textures go 1, 2, 0, because the index advances before it is used.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>A flip-book of textures, in order or shuffled.</summary>
public sealed class SwitchTextureOnMaterial : MaterialAnimator
{
    public required Texture[] textures;
    public float timeBetweenFrames;
    public bool random;

    private float timer;
    private int frameNumber;

    protected override void Update()
    {
        timer += Time.Delta;
        if (timer < timeBetweenFrames)
            return;

        timer = 0f;
        frameNumber = random ? Random.Range(0, textures.Length) : (frameNumber + 1) % textures.Length;
        Material.Texture = textures[frameNumber];
    }
}
