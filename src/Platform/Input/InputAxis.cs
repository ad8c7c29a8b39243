namespace Vontarelka.Platform.Input;

/// <summary>A value in -1..1, steered by two sets of keys.</summary>
public sealed record InputAxis(Key[] Negative, Key[] Positive);
