/*
 * Runs the tutorial as two loops that hand over through judging and RuleCounter. The Coach routine
 * types an instruction, sets judging and waits; FixedUpdate then tests the current rule through
 * Judge, and clears judging once Complete returns true. Coach answers with the success face and
 * colour, moves to the next rule, and after the last one types the farewell and calls Finish.
 * Rules needs at least two entries, because Judge moves from rule 0 to rule 1 by itself.
 */
namespace Vontarelka.Game.IngameUi;

/// <summary>The coach of the tutorial level: types one instruction after another, and judges each.</summary>
public sealed class Tutorial : Component
{
    public const int FaceFailed = 2;
    public const int FaceSuccess = 3;

    private const float WelcomeTime = 8.5f;
    private const float WelcomeCaretTime = 3.8f;
    private const float ArrivalCaretTime = 0.5f;
    private const float FirstCheckDelay = 1f;
    private const float PraiseTime = 2.5f;
    private const float FarewellTime = 8f;
    private const float FaceTime = 0.5f;
    private const float ClearLean = 2f;
    private const float FarEnough = 0.395f;
    private const float HalfTheRail = 0.5f;

    public required Node tutoBox;
    public required Image tutorialBox;
    public required Color boxSuccessColor;
    public required Color boxFailColor;
    public required TypeWriter writer;
    public required AudioSource audioEffect;
    public required List<TutorialRule> Rules;
    public required string WelcomeText;
    public required string CompletedText;

    private Color defaultColor;
    private float clearState;
    private bool judging;
    private bool hasSpoken;

    public int RuleCounter { get; private set; }

    /// <summary>0 while coaching, 1 while the closing text shows, 2 afterwards.</summary>
    public int TutorialCompleted { get; private set; }

    private int Face
    {
        get => writer.FaceAnimator?.GetInt(TypeWriter.AnimatorState) ?? 0;
        set => writer.FaceAnimator?.SetInt(TypeWriter.AnimatorState, value);
    }

    public void Failed() => React(FaceFailed, boxFailColor);

    protected override void OnStart()
    {
        defaultColor = tutorialBox.Color;
        StartRoutine(Coach());
    }

    protected override void Update() =>
        tutoBox.Active = TutorialCompleted < 2 && !GameController.Is(GameState.Paused) && hasSpoken;

    protected override void FixedUpdate()
    {
        if (clearState > 0 && (clearState -= Time.Delta) <= 0)
        {
            // Read before Face is reset below. A failure gives its colour back here, after 0.5 s;
            // a success keeps its colour until Coach restores the default after PraiseTime.
            if (Face == FaceFailed)
                tutorialBox.Color = defaultColor;
            Face = 0;
        }

        if (!judging || RivezController.Instance is not { } board)
            return;

        // Complete tests for an exact count, so it is asked before Judge can add another. With a
        // limit of 1, Judge counts on one step and judging ends on the next.
        if (Rules[RuleCounter].Complete())
            judging = false;
        else
            Judge(board);
    }

    private IEnumerable<Wait> Coach()
    {
        // The box comes in with a short caret, just before its first words.
        yield return Wait.Seconds(WelcomeCaretTime - ArrivalCaretTime);
        Say(WelcomeText, ArrivalCaretTime);
        // The first words are said at 3.8 - 0.5 = 3.3 s, so waiting 8.5 - 3.3 = 5.2 s more brings
        // the first rule at 8.5 s.
        yield return Wait.Seconds(WelcomeTime - (WelcomeCaretTime - ArrivalCaretTime));
        Say(Rules[0].TutorialText, 0.1f);
        yield return Wait.Seconds(FirstCheckDelay);

        while (true)
        {
            for (judging = true; judging;)
                yield return Wait.NextFrame;

            audioEffect.Play();
            React(FaceSuccess, boxSuccessColor);
            if (RuleCounter == Rules.Count - 1)
                break;

            RuleCounter++;
            yield return Wait.Seconds(PraiseTime);
            tutorialBox.Color = defaultColor;
            Say(Rules[RuleCounter].TutorialText, 0.3f);
        }

        TutorialCompleted = 1;
        Say(CompletedText, 0.1f);
        yield return Wait.Seconds(FarewellTime);
        Finish();
    }

    private void Judge(RivezController board)
    {
        float lean = board.animationController.easing;
        int collected = LevelStats.Instance?.CollectebleCollectCount ?? 0;
        // The cases follow the order of Rules, so reordering that list changes which test an
        // instruction gets; index 5 and above share the grinding test. Without LevelStats the
        // count is 0, and rules 3 and 4 cannot hold.
        bool holds = RuleCounter switch
        {
            0 => MathF.Abs(lean) > ClearLean,
            1 => lean > ClearLean,
            2 => board.walker.TF > FarEnough,
            3 => collected == 1,
            4 => collected == 4,
            _ => board.PlayerState == PlayerState.Grinding && board.grindControl.completion > HalfTheRail,
        };
        if (RuleCounter <= 1)
            HintAtSteering(seconds: RuleCounter == 1 ? 0.4f : holds ? 0f : 1f);
        if (!holds)
            return;

        // Counts the fixed steps on which the test held. A step that fails does not reset the
        // count, so they need not be consecutive.
        Rules[RuleCounter].SuccessCounter++;

        // Any lean at all leads straight on to the second rule, under the same instruction.
        if (RuleCounter == 0)
            RuleCounter++;
    }

    private static void HintAtSteering(float seconds)
    {
        if (!DeviceSettings.RunningOnTV && !DeviceSettings.EnableInputDevices)
            UIController.Instance?.buttonController.BlinkButtons(seconds, left: true, right: true);
    }

    private void React(int face, Color color) => (Face, tutorialBox.Color, clearState) = (face, color, FaceTime);

    private void Say(string key, float caretTime)
    {
        hasSpoken = true;
        writer.StartWriting(World.Localization[DeviceWording.Key(World.Localization, key)], caretTime);
    }

    private void Finish()
    {
        TutorialCompleted = 2;
        AudioController.Instance?.SetListener(true);
        Scenes.Find<RivezBoardSound>()?.DisableAudioListener();
        // A save that already names a last scene is left as it is; the tutorial is recorded only
        // when there is none.
        if (GameDataController.Exists(SaveKeys.LastScene))
            return;

        GameDataController.Save(true, SaveKeys.FirstStartMusic);
        GameDataController.Save(SceneLoader.TUTORIAL_SCENE, SaveKeys.LastScene);
    }
}
