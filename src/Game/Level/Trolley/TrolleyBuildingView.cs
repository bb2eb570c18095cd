namespace Game.Level;

/// <summary>The grains on their way into the trolley.</summary>
public interface ITrolleyBuildingView : IGrainFlightView;

/// <inheritdoc cref="ITrolleyBuildingView"/>
public sealed class TrolleyBuildingView(Node boiler, ParticleFX particleFx, ParticleSystem sandParticleSystem)
    : GrainFlightView(boiler, particleFx, sandParticleSystem), ITrolleyBuildingView;
