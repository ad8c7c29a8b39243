namespace Vontarelka.Game.Flow;

/// <summary>A page with nothing to do but be looked at. Its camera is below it, and so is on while it is.</summary>
public sealed class LoadingController() : ControllerBase(MenuType.Loading, "MenuLoading");
