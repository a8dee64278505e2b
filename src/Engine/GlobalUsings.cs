global using Torvanne.Engine;
global using Torvanne.Engine.Diagnostics;
global using Torvanne.Engine.Input;
global using Torvanne.Engine.Mathematics;
global using Torvanne.Engine.Resources;
global using Torvanne.Engine.Scenes;
global using Torvanne.Engine.Timing;
