global using System.Numerics;
global using Kestrun;
global using Kestrun.Platform;
