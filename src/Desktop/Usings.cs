global using Vontarelka.Desktop.Devices;
global using Vontarelka.Desktop.Drawing;

// Where Raylib has a type of the same name, the platform's is meant.
global using Color = Vontarelka.Platform.Maths.Color;
global using Material = Vontarelka.Platform.Rendering.Material;
global using Mesh = Vontarelka.Platform.Rendering.Mesh;
global using Font = Vontarelka.Platform.Texts.Font;
global using Image = Vontarelka.Platform.Ui.Image;
