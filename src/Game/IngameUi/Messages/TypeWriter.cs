/*
 * Types a text in phases that Update picks from two flags, which are never both set. StartWriting
 * loads the text and sets blinkOn; BlinkCaret runs its timer out and hands over to writingOn;
 * Write then shows a growing slice until FinishWriting clears that flag. With both flags clear,
 * Update puts the whole text on screen, which is also what supplies the last letters.
 */
namespace Vontarelka.Game.IngameUi;

/// <summary>Blinks a caret, then types the text on its node letter by letter. It runs on real time.</summary>
public sealed class TypeWriter : Component
{
    public const float LettersPerSecond = 26f;
    public const float CaretBlinkSpeed = 17f;
    public const string AnimatorState = "State";

    private const int FaceIdle = 0;
    private const int FaceTyping = 1;
    private const float RefreshInterval = 0.05f;
    /// <summary>
    /// Lies above RefreshInterval, so the first call of Write refreshes the text at once.
    /// </summary>
    private const float FirstRefreshLead = 0.4f;

    public required Text item;

    /// <summary>Its clip is the sound of typing.</summary>
    public required AudioSource audioS;

    public Animator? FaceAnimator;
    public AudioClip? TextOverClip;

    private string fullText = "";
    private bool blinkOn;
    private bool writingOn;
    private bool hasWritten;
    private float caretTimer;
    private float lettersDue;
    private float writeTimer;

    public bool WritingCompleted => !blinkOn && !writingOn;

    /// <summary>
    /// Nothing has been typed since the writer was stopped: its box would hold a lone caret, and is better unseen.
    /// </summary>
    public bool IsBlank => !hasWritten;

    public void StartWriting(string? text, float blinkTime)
    {
        // Null or empty text returns before Clear, so whatever is being typed or shown carries on.
        if (string.IsNullOrEmpty(text))
            return;

        Clear();
        fullText = LocalizationLoader.Capitals(text.Replace("\\n", "\n"));
        item.Whole?.Value = fullText;
        caretTimer = blinkTime;
        blinkOn = true;
        FaceAnimator?.SetInt(AnimatorState, FaceTyping);
    }

    public void StopWriting()
    {
        Clear();
        hasWritten = false;
    }

    /// <summary>
    /// Leaves hasWritten as it is, so a page that replaces another does not count as blank;
    /// StopWriting resets it.
    /// </summary>
    private void Clear()
    {
        blinkOn = writingOn = false;
        item.Value = fullText = "";
        audioS.Stop();
        FaceAnimator?.SetInt(AnimatorState, FaceIdle);
    }

    protected override void Update()
    {
        if (blinkOn)
            BlinkCaret();
        else if (writingOn)
            Write();
        else
            item.Value = fullText;
    }

    private void BlinkCaret()
    {
        item.Value = MathF.Sin(Time.RealNow * CaretBlinkSpeed) >= 0f ? "_" : "";
        if ((caretTimer -= Time.UnscaledDelta) >= 0f)
            return;

        (blinkOn, writingOn, hasWritten) = (false, true, true);
        (lettersDue, writeTimer) = (0f, FirstRefreshLead);
        item.Value = "";
    }

    private void Write()
    {
        audioS.Loop = true;
        if (!audioS.IsPlaying)
            audioS.Play();

        lettersDue += Time.UnscaledDelta * LettersPerSecond;
        if ((writeTimer += Time.UnscaledDelta) <= RefreshInterval)
            return;

        // The elapsed seconds count as letters too, so a steady run gains 26 + 1 = 27 letters a
        // second.
        lettersDue += writeTimer;
        writeTimer = 0f;
        // With 10 letters, slices go up to 8; at 9 due the typing ends and Update shows all 10.
        if ((int)lettersDue < fullText.Length - 1)
            item.Value = fullText[..(int)lettersDue];
        else
            FinishWriting();
    }

    private void FinishWriting()
    {
        writingOn = false;
        FaceAnimator?.SetInt(AnimatorState, FaceIdle);
        audioS.Stop();
        if (TextOverClip is not null)
            audioS.PlayOneShot(TextOverClip);
    }
}
