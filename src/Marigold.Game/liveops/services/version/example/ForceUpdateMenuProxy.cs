namespace Sorvane.Veltrane.Example;

/// <summary>Marks the menu that an outdated version is shown.</summary>
public sealed class ForceUpdateMenuProxy : Component;
