namespace Vontarelka.Game.Riding;

/// <summary>
/// Shatters when the board rides through it, and counts as a collected item. A rewind leaves it broken.
/// </summary>
public sealed class BreakWhenHit : Component
{
    /// <summary>Holds the particles and the sound of the break.</summary>
    public required Node breakEffect { get; set; }

    /// <summary>One of them, at random, is left standing.</summary>
    public required Node[] breakingPiecesLeftOver { get; set; }

    public BoxCollider? killerCollider { get; set; }

    /// <summary>Already broken.</summary>
    public bool active { get; private set; }

    private AudioSource? BreakSound => breakEffect.Get<AudioSource>();

    /// <summary>Makes it whole again.</summary>
    public void Reset()
    {
        SetBroken(false);
        BreakSound?.Pitch = Random.Range(0.9f, 1.2f);
        foreach (Node leftOver in breakingPiecesLeftOver)
            leftOver.Active = false;
    }

    protected override void OnStart() => Reset();

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || other.Node.Tag != Tags.Player || !GameController.Running)
            return;

        SetBroken(true);
        BreakSound?.Play();
        Random.Pick(breakingPiecesLeftOver).Active = true;
        LevelStats.Instance?.Collect();
        GameStats.Instance?.BreakStuff += 1;
    }

    private void SetBroken(bool broken)
    {
        active = breakEffect.Active = broken;
        Node.Require<MeshRenderer>().Enabled = Node.Require<BoxCollider>().Enabled = !broken;
        killerCollider?.Enabled = !broken;
    }
}
