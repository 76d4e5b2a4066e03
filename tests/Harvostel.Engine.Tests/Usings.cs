global using System.Numerics;
global using Harvostel.Driver;
global using Harvostel.Engine.Animation;
global using Harvostel.Engine.Scene;
global using Harvostel.Engine.Text;
global using Harvostel.Engine.Ui;
