namespace Game.Core;

/// <summary>Settings for design tools; the game reads none.</summary>
public sealed class EditorConfig;
