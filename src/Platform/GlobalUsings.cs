global using Platform.Device;
global using Platform.Graphics;
global using Platform.Input;
global using Platform.Maths;
global using Platform.Services;
global using Platform.Terrains;
global using Platform.Tweening;
global using Platform.Widgets;
