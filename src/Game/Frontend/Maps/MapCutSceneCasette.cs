namespace Vontarelka.Game.Frontend;

/// <summary>A tape on the map that replays a cut-scene: the first tap arms it, the second plays it.</summary>
public sealed class MapCutSceneCasette : Component
{
    public const string ArmedState = "CutSceneCasetteOn";
    public const string RestingState = "CutSceneCasetteStart";

    public required Node Casette;
    public Node? Shadow;
    public required Animator casetteAnimator;
    public required string CutSceneName;
    public bool EnabledAllways;

    /// <summary>The level that must be passed before the tape shows.</summary>
    public string OpenWhenUnlockSceneName = "";

    public bool selected { get; private set; }

    private bool IsEarned =>
        SceneLoader.Instance?.GetSceneDetails(OpenWhenUnlockSceneName) is { Storage: { IsOpen: true } record } level
        && (record.BestDistance >= level.BossGoal || record.CollectedShare > ChapterProgress.PassingShare);

    public void StartCutScene()
    {
        selected = !selected;
        casetteAnimator.Play(selected ? ArmedState : RestingState);
        if (!selected)
            CutSceneLoader.Instance?.StartCutScene(CutSceneName);
    }

    public void Deselect()
    {
        if (selected)
            casetteAnimator.Play(RestingState);
        selected = false;
    }

    protected override void OnEnable()
    {
        Casette.Active = EnabledAllways || IsEarned;
        Shadow?.Active = Casette.Active;
    }
}
