global using System.Collections;
global using Tarnel.Platform;
global using VexoFramework;
