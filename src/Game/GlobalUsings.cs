global using Torvanne.Scripts.Core;
