global using System.Collections;
global using LevelAndUI;
global using Tarnel.Platform;
global using VexoFramework;
