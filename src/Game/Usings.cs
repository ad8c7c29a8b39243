global using Vontarelka.Game.Flow;
global using Vontarelka.Game.Frontend;
global using Vontarelka.Game.Hazards;
global using Vontarelka.Game.IngameUi;
global using Vontarelka.Game.Presentation;
global using Vontarelka.Game.Riding;
global using Vontarelka.Game.Services;
global using Vontarelka.Game;
