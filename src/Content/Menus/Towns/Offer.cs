namespace Vontarelka.Content.Menus;

/// <summary>A landmark on its lot, with its price in batteries and what it grants.</summary>
public sealed record Offer(Lot Lot, Landmark Landmark, int Cost, PlayerStatType Grants);
