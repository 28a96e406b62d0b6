namespace Marigold.Engine;

/// <summary>What notes are played on.</summary>
/// <param name="Release">The seconds in which a note dies away after it is let go.</param>
/// <param name="Sound">Takes a pitch in hertz and the seconds for which it is needed.</param>
public sealed record Instrument(float Release, Func<float, float, Waveform> Sound);
