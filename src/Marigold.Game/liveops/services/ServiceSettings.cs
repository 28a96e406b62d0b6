namespace Marigold.LiveOps;

/// <summary>The keys and addresses by which the services know this game. None of them is ever logged.</summary>
public sealed class ServiceSettings : DataObject
{
    public required string sdkKey;
    public required string adUnitId;

    /// <summary>Ends in a slash.</summary>
    public required string versionServerRoot;

    public required string storeLink;

    /// <summary>The application's identifier. It is no secret, and is part of the logged version request.</summary>
    public required string bundleID;

    public static ServiceSettings Current => Runtime.Assets.Load<ServiceSettings>("services");
}
