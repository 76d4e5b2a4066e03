global using System.Diagnostics;
global using System.Numerics;
global using Harvostel.Driver;
global using Harvostel.Engine;
global using Harvostel.Game.State;
