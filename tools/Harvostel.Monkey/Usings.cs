global using System.Numerics;
global using Harvostel.Driver;
global using Harvostel.Engine;
global using Harvostel.Engine.Platform;
global using Harvostel.Engine.Scene;
global using Harvostel.Engine.Ui;
global using Harvostel.Game.State;
