global using System.Numerics;
global using Harvostel.Desktop.Graphics;
global using Harvostel.Desktop.Services;
global using Harvostel.Desktop.Window;
global using Harvostel.Engine;
global using Harvostel.Engine.Platform;
global using Microsoft.Extensions.Logging;
global using SkiaSharp;
