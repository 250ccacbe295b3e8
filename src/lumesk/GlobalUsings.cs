global using Analytics;
global using KettarTools;
global using Lumesk.App;
global using Lumesk.Debugging;
global using Lumesk.Engine;
global using Lumesk.Runtime;
global using Settings;
global using System.Numerics;
