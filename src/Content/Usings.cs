global using Vontarelka.Content.Kit;
global using Vontarelka.Content;
