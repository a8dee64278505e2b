global using Torvanne.Engine.Mathematics;
