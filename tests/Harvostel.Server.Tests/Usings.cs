global using System.Text.Json.Nodes;
global using Harvostel.Server.Core;
global using Harvostel.Server.State;
