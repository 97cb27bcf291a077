global using System.Numerics;
global using Zintra.Engine;
global using static Zintra.Game.Managers;
global using Icons = Material.Icons.MaterialIconKind;
