global using System.Numerics;
global using Zintra.Engine;
global using static Zintra.Game.DateStructs;
global using static Zintra.Game.Managers;
global using DateTime = Zintra.Game.DateStructs.DateTime;
global using Icons = Material.Icons.MaterialIconKind;
global using MarketSentiments = Zintra.Game.SentimentManager.MarketSentiments;
