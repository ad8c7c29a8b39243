namespace Vontarelka.Game.Flow;

/// <summary>What drifts across the screen.</summary>
public enum EffectType { None, Sand, SlowMotion }
