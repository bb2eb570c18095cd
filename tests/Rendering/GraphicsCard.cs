namespace Tests.RenderingTests;

/// <summary>Tests that draw take turns, because the whole process shares one video driver.</summary>
[CollectionDefinition]
public sealed class GraphicsCard;
