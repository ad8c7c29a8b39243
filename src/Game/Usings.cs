global using Vontarelka.Game;
global using Vontarelka.Game.Flow;
global using Vontarelka.Game.Riding;
global using Vontarelka.Game.Hazards;
