global using System.Numerics;
global using Kestrun;
global using Kestrun.Drawing;
global using Kestrun.Platform;
global using Kestrun.Touch;
global using Kestrun.Tweening;
global using static Kestrun.Nodes;
