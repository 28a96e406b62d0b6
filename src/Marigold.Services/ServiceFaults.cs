namespace Marigold.Services;

/// <summary>The ways in which the local providers can be made to fail. They may be switched at any time.</summary>
public sealed class ServiceFaults
{
    public const string FileName = "services/faults.json";

    public bool StoreUnavailable { get; set; }

    /// <summary>The ids of products that the store does not offer.</summary>
    public List<string> NotOnSale { get; set; } = [];

    public bool PaymentDeclined { get; set; }

    /// <summary>The game's confirmation never arrives, so the purchase comes again at the next start.</summary>
    public bool ConfirmationLost { get; set; }

    public bool ReceiptGarbled { get; set; }
    public bool RestoreUnsupported { get; set; }
    public bool RestoreFails { get; set; }

    public bool AdsNeverInitialize { get; set; }
    public bool AdLoadFails { get; set; }
    public bool AdDisplayFails { get; set; }

    public bool AnalyticsUnavailable { get; set; }

    public bool ReviewMissing { get; set; }
    public bool ReviewLaunchFails { get; set; }

    public bool SocialNeverInitializes { get; set; }
}
