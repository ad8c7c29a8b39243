global using Vontarelka.Content.Kit;
