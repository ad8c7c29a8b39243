namespace Vontarelka.Platform.Services;

/// <summary>The words of the dialog that asks for a rating.</summary>
public sealed record RatePrompt(string Title, string Message, string Rate, string Later, string No);
