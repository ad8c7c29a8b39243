global using Vontarelka.Game;
global using Vontarelka.Game.Flow;
