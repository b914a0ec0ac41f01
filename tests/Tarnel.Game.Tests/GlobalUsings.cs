global using Tarnel.Platform;
global using VexoFramework;
