global using Tarnel.Platform;
global using Tarnel.Playtest;
global using VexoFramework;
