global using Vontarelka.Content.Kit;
global using Vontarelka.Content;
global using Vontarelka.Content.Menus;
global using Vontarelka.Content.Levels;
global using Vontarelka.Content.Sounds;
global using Vontarelka.Content.Music;
global using Vontarelka.Content.Models;
global using Vontarelka.Content.Biomes;
