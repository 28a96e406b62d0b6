namespace Marigold.Engine;

/// <summary>What becomes of an effect's node when its last particle is gone and no more are to come.</summary>
public enum ParticlesEnd { Stay, Deactivate, Destroy }
