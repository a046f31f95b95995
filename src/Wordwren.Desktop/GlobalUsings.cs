global using SDL;
global using Wordwren.App.Hosting;
global using Wordwren.Engine;
global using Wordwren.Engine.Drawing;
global using static SDL.SDL3;
