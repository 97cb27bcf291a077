global using System.Numerics;
global using Zintra.Engine;
global using Icons = Material.Icons.MaterialIconKind;
