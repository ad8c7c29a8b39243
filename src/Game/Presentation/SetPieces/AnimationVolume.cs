namespace Vontarelka.Game.Presentation;

/// <summary>
/// Sets scenery moving when the rider enters, with a sound and, a little later, a shake of the camera.
/// </summary>
public abstract class AnimationVolume : FireOnceVolume
{
    public required string AnimationToPlay;

    /// <summary>The state that a reset returns to; if empty, a reset only stops the playback.</summary>
    public string StoppedAnimation = "Default";

    /// <summary>In seconds; 0 for no shake.</summary>
    public float ShakeCameraAfterActivation;

    public float ShakeCameraLength = 1f;
    public Vector3 ShakeCameraForce = new(1f, 1f, 0f);
    public AudioSource? objAudio;
    public bool StopAnimationOnKill;

    private float sinceActivation;

    /// <summary>Fired since the last reset, and not frozen by a death.</summary>
    public bool activated { get; private set; }

    protected abstract IEnumerable<Animator> Animators { get; }

    public override void Reset(bool isRewind)
    {
        base.Reset(isRewind);
        (activated, sinceActivation) = (false, 0f);
        foreach (Animator animator in Animators)
        {
            if (StoppedAnimation.Length == 0)
                animator.Stop();
            else
                animator.Play(StoppedAnimation, 0f);
            animator.Speed = 1f;
        }
    }

    protected void Activate()
    {
        objAudio?.Play();
        Shut();
        activated = true;
    }

    protected override void FixedUpdate()
    {
        if (!activated)
            return;

        if (StopAnimationOnKill && GameController.Is(GameState.Kill))
        {
            Freeze();
        }
        else if (sinceActivation < ShakeCameraAfterActivation)
        {
            sinceActivation += Time.Delta;
            if (sinceActivation >= ShakeCameraAfterActivation)
                CameraShake.Main?.StartShake(ShakeCameraLength, ShakeCameraForce);
        }
    }

    private void Freeze()
    {
        foreach (Animator animator in Animators)
        {
            animator.Speed = 0f;
            animator.Node.Get<AudioSource>()?.Stop();
        }

        objAudio?.Stop();
        activated = false;
    }
}
