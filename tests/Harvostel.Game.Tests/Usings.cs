global using Harvostel.Driver;
global using Harvostel.Engine.Json;
global using Harvostel.Engine.Ui;
global using Harvostel.Game.Backend;
global using Harvostel.Game.Cards;
global using Harvostel.Game.Kit;
global using Harvostel.Game.Match;
global using Harvostel.Game.State;
global using static Harvostel.Game.State.Hubs;
