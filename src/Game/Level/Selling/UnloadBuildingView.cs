namespace Game.Level;

/// <summary>The grains on their way into the sell building.</summary>
public interface IUnloadBuildingView : IGrainFlightView;

/// <inheritdoc cref="IUnloadBuildingView"/>
public sealed class UnloadBuildingView(Node boiler, ParticleFX particleFx, ParticleSystem sandParticleSystem)
    : GrainFlightView(boiler, particleFx, sandParticleSystem), IUnloadBuildingView;
