global using System.Numerics;
global using Raylib_cs;
global using Zintra.Engine;
global using Color = Zintra.Engine.Color;
global using Mesh = Zintra.Engine.Mesh;
global using Model = Zintra.Engine.Model;
