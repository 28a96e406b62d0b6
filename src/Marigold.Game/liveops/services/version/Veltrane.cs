namespace Sorvane.Veltrane;

public enum ResultVersionValidation { CorrectVersion, IncorrectVersion, NetworkError, InternalError }

/// <summary>Asks the version-check server whether the installed version is still accepted.</summary>
/// <param name="serverRoot">Ends in a slash.</param>
public sealed class Veltrane(string serverRoot, string bundleID)
{
    /// <param name="callback">Is called once, within a frame.</param>
    public void Validate(Action<ResultVersionValidation>? callback)
    {
        var request = new ProcessServerValidationRequest(new RequestModel(bundleID, "android", Runtime.Platform.Version), serverRoot);
        Log.Info($"{ProcessServerValidationRequest.LogPrefix}Try validate with data: {request.GetPostData()}");
        request.SendRequest(callback);
    }
}
