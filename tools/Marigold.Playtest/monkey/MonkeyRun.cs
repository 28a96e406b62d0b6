namespace Marigold.Testing;

/// <summary>How one seed of the monkey went.</summary>
/// <param name="Entries">How much was bought, sold and claimed.</param>
/// <param name="Reached">The names of the flow's states and of the popups.</param>
/// <param name="Fingerprint">Of every deed with its frame and its target; a replay has the same.</param>
/// <param name="Failure">What went wrong, the deeds that led there, and how to replay them.</param>
public sealed record MonkeyRun(string Start, int Entries, IReadOnlySet<string> Reached, string Fingerprint, string? Failure);
