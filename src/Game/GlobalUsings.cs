global using Torvanne.Old.Economy;
global using Torvanne.Old.World;
global using Torvanne.Scripts.Core;
global using Torvanne.Scripts.Vehicles;
