global using Rendering.Gpu;
global using Rendering.World;
global using Silk.NET.OpenGL;
global using Texture = Platform.Graphics.Texture;
