namespace Marigold.Engine;

/// <param name="Drop">How far it falls below what casts it.</param>
/// <param name="Blur">How far it spreads; 0 gives it a hard edge.</param>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0);
