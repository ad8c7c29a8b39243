namespace Vontarelka.Content.Kit;

/// <summary>
/// How things come on screen. Each plays whenever its node is switched on, also while the game is paused.
/// </summary>
public static class UiMotion
{
    private const float EntranceTime = 0.32f;

    extension(Node node)
    {
        /// <summary>Comes in from (x, y) away. Rising delays make a row of things arrive one after another.</summary>
        public Node SlideIn(float x, float y, float delay = 0f) => node.Plays(AnimationClip.Once("SlideIn", clip => clip
            .Move("", (delay, x, y, 0f), (delay + EntranceTime, 0f, 0f, 0f, Ease.OutBack))
            .Opacity("", (delay, 0f), (delay + EntranceTime / 2f, 1f))));

        /// <summary>Lands like a rubber stamp.</summary>
        public Node StampIn(float delay = 0f) => node.Plays(AnimationClip.Once("StampIn", clip => clip
            .Scale("", (delay, 1.9f), (delay + 0.16f, 0.92f, Ease.In), (delay + EntranceTime, 1f, Ease.Out))
            .Opacity("", (delay, 0f), (delay + 0.1f, 1f))));

        public Node FadeIn(float seconds = 0.18f) =>
            node.Plays(AnimationClip.Once("FadeIn", clip => clip.Opacity("", (0f, 0f), (seconds, 1f))));

        /// <summary>Swells and sinks for as long as it shows.</summary>
        public Node Pulse(float swell = 1.08f, float period = 0.9f) =>
            node.Plays(AnimationClip.Loop("Pulse", clip => clip
                .Eased(Ease.InOut).Scale("", (0f, 1f), (period / 2f, swell), (period, 1f))));

        public Node Spin(float period) =>
            node.Plays(AnimationClip.Loop("Spin", clip => clip.Turn("", (0f, 0f, 0f, 0f), (period, 0f, 0f, -360f))));

        /// <summary>Gives the node an animator that runs on real time and starts in the first state.</summary>
        public Animator Animate(params AnimationClip[] states) =>
            node.Add(new Animator { States = new AnimationLayer(states), UnscaledTime = true });

        private Node Plays(AnimationClip clip) => node.Animate(clip).Node;
    }

    /// <summary>Keys the opacity of a node's rectangle, and so of everything under it.</summary>
    public static ClipBuilder Opacity(this ClipBuilder clip, string path, params Keyframe[] keys) =>
        clip.Float<UiRect>(path, (rect, opacity) => rect.Opacity = opacity, keys);
}
