namespace Rendering.Gpu;

/// <summary>The machine cannot show the game. The message is one sentence that tells the player what to do.</summary>
public sealed class GraphicsException(string message) : Exception(message);
