global using static Vontarelka.Platform.Maths.Interpolation;
global using Vontarelka.Platform;
global using Vontarelka.Platform.Maths;
global using Vontarelka.Platform.Rendering;
global using Vontarelka.Platform.Modelling;
global using Vontarelka.Platform.Input;
global using Vontarelka.Platform.Scenes;
global using Vontarelka.Platform.Animation;
global using Vontarelka.Platform.Splines;
