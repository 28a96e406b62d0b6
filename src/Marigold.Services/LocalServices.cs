namespace Marigold.Services;

/// <summary>Providers that need no account and no server: each is a sheet on the screen or a file in the data folder.</summary>
public static class LocalServices
{
    /// <summary>For <see cref="Platform.StartServices"/>.</summary>
    /// <param name="faults">
    /// Without them, those of the data folder's file, if it has one and the developer switch is on. A released game never reads
    /// the file, so that no file left behind or put there can make its purchases or advertisements fail.
    /// </param>
    public static ServiceProviders Start(ServiceFaults? faults = null)
    {
        var files = new ServiceFiles(Runtime.Platform.DataFolder);
        if (faults is null && Runtime.Platform.IsDebugBuild)
            faults = files.Read<ServiceFaults>(ServiceFaults.FileName);
        faults ??= new ServiceFaults();
        var desk = new Desk();
        Runtime.Scenes.Persistent.Root.Add(new Canvas("Services") { SortOrder = Desk.SortOrder }.With(desk));
        return new ServiceProviders(
            new LocalStore(desk, files, faults),
            new HouseAds(desk, faults),
            new AnalyticsFiles(desk, files, faults),
            new LocalReview(desk, files, faults),
            new LocalSocial(desk, files, faults));
    }
}
