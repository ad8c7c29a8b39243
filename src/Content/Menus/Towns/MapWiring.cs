namespace Vontarelka.Content.Menus;

/// <summary>The parts of the main menu that both chapter maps work with.</summary>
public sealed record MapWiring(
    MainController Controller, SceneLoader Catalogue, PlayerStats Stats, MapPopUp PopUp, Text TownEnergy);
