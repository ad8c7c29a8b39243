namespace Vontarelka.Game.IngameUi;

/// <summary>The box that types a page of help over any menu or level, holds it a while, and fades away.</summary>
public sealed class PopUpController() : ControllerBase(MenuType.PopUp, Main.PopUpScene)
{
    public const string FadeInState = "MenuPopUpFadeIn";
    public const string FadeOutState = "MenuPopUpFadeOut";
    public const string HiddenState = "MenuPopUpDefault";

    private const float FirstPageCaretTime = 1f;
    private const float LaterPageCaretTime = 0.35f;
    private const float ReadingTime = 3.5f;
    private const float FadeTime = 1f;
    private const float TelevisionDrop = 20f;

    public required TypeWriter popUpText;
    public required Node content;
    public required AudioSource fadeInAudio;
    public required Animator fadeInAnimator;

    private float showTimer;
    private bool fading;
    private bool arrivalDue;

    public bool IsOpen => showTimer > 0f;

    public void SetText(InfoBoxDetails details)
    {
        LocalizationLoader.SetTextFont(popUpText.item);
        popUpText.StartWriting(details.text, details.page == 1 ? FirstPageCaretTime : LaterPageCaretTime);
        (showTimer, fading) = (ReadingTime, false);
        fadeInAudio.Play();

        // The sound tells that a notice is coming; a box that is not up yet comes with its first letters, rather than
        // standing empty around a lone caret.
        if (popUpText.IsBlank)
            arrivalDue = true;
        else
            Arrive();
    }

    public void Close()
    {
        (showTimer, arrivalDue) = (0f, false);
        Main.Instance?.ClosePopUp();
        popUpText.StopWriting();
        fadeInAnimator.Play(HiddenState);
        if (Main.Instance is { InMenu: false })
            UIController.Instance?.buttonController.PauseButton.Active = true;
    }

    private void Arrive()
    {
        arrivalDue = false;
        fadeInAnimator.Play(FadeInState);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Active = true;
    }

    protected override void OnStart()
    {
        if (DeviceSettings.RunningOnTV)
            content.LocalPosition += TelevisionDrop * Vector3.Down;
    }

    protected override void Update()
    {
        if (arrivalDue && !popUpText.IsBlank)
            Arrive();
    }

    protected override void FixedUpdate()
    {
        if (!IsOpen || !popUpText.WritingCompleted || (showTimer -= Time.Delta) > 0f)
            return;

        if (fading)
        {
            Close();
            return;
        }

        (showTimer, fading) = (FadeTime, true);
        fadeInAnimator.Play(FadeOutState);
    }
}
