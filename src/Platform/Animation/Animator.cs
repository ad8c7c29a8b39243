namespace Vontarelka.Platform.Animation;

/// <summary>
/// Plays clips on its node and the nodes below it. Switching the animator off holds the pose; deactivating its node
/// also sends it back to its first state, so an effect plays afresh each time it is shown.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<AnimatorParameter, float> parameters = [];
    private LayerPlayback[]? playbacks;
    private AnimatedPose? pose;
    private bool stale = true;
    private bool mustChoose = true;
    private bool stopped;

    public required AnimationLayer States { get; set; }

    /// <summary>Further layers, each covering the ones before it where its state has keys.</summary>
    public AnimationLayer[] Overlays { get; set; } = [];

    public float Speed { get; set; } = 1f;

    /// <summary>Runs on while the game is paused or slowed.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The name of the base layer's state.</summary>
    public string State => Playbacks[0].State.Name;

    /// <summary>How many lengths of its state the base layer has played; it grows past 1.</summary>
    public float NormalizedTime => Playbacks[0].NormalizedTime;

    // First of the late updates: after the rules have chosen what to play, before anything that follows the pose.
    protected override int Order => int.MinValue;

    private LayerPlayback[] Playbacks =>
        playbacks ??= [new(States), .. Overlays.Select(layer => new LayerPlayback(layer))];

    /// <summary>
    /// Enters the state in every layer that has it. A state that is already playing runs on, unless a normalised
    /// <paramref name="startTime"/> is given.
    /// </summary>
    public void Play(string state, float? startTime = null)
    {
        bool known = false;
        foreach (LayerPlayback playback in Playbacks)
        {
            if (playback.Layer.Find(state) is not { } clip)
                continue;

            known = true;
            if (startTime != null || !ReferenceEquals(clip, playback.State))
                playback.Enter(clip, startTime ?? 0f, crossFade: true);
        }

        if (!known)
            throw new ContentFault($"The animator of \"{Node.Name}\" has no state \"{state}\".");

        stopped = false;
        stale = true;
    }

    /// <summary>Holds the pose until the next <see cref="Play"/>.</summary>
    public void Stop() => stopped = true;

    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0f;

    public int GetInt(AnimatorParameter parameter) => (int)GetFloat(parameter);

    public float GetFloat(AnimatorParameter parameter) => parameters.GetValueOrDefault(parameter);

    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    public void SetInt(AnimatorParameter parameter, int value) => SetFloat(parameter, value);

    public void SetFloat(AnimatorParameter parameter, float value)
    {
        mustChoose |= GetFloat(parameter) != value;
        parameters[parameter] = value;
    }

    public int LayerIndex(string name) =>
        Array.FindIndex(Playbacks, playback => playback.Layer.Name == name) is >= 0 and var index
            ? index
            : throw new ContentFault($"The animator of \"{Node.Name}\" has no layer \"{name}\".");

    public void SetLayerWeight(int layer, float weight)
    {
        Playbacks[layer].Weight = Clamp01(weight);
        stale = true;
    }

    /// <summary>Finds what the clips key, which is a content fault if it is not there. Creation does this.</summary>
    public void Bind() => pose = new AnimatedPose(Node, Playbacks.SelectMany(playback => playback.Layer.States));

    protected override void OnCreate() => Bind();

    protected override void OnDisable()
    {
        if (Node.IsLive)
            return;

        foreach (LayerPlayback playback in Playbacks)
            playback.Enter(playback.Layer.States[0], 0f, crossFade: false);
        mustChoose = true;
    }

    protected internal override void LateUpdate()
    {
        if (pose == null)
            return;

        float seconds = stopped ? 0f : Speed * (UnscaledTime ? Time.UnscaledDelta : Time.Delta);
        bool changed = stale || mustChoose;
        foreach (LayerPlayback playback in Playbacks)
        {
            if (mustChoose)
                playback.Choose(this);
            changed |= playback.Advance(seconds);
        }

        stale = mustChoose = false;
        if (!changed)
            return;

        pose.Clear();
        foreach (LayerPlayback playback in Playbacks)
            playback.LayOver(pose, this);
        pose.Show();
    }
}
