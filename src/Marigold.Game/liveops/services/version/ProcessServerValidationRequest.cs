/*
 * Posts the request model as JSON and turns the outcome into one ResultVersionValidation.
 * SendRequest builds the request on the calling thread, sends it on a pool thread and passes the
 * finished task to Read. A task that failed or was cancelled becomes NetworkError; an HTTP error,
 * an unreadable answer or a malformed address becomes InternalError.
 */
using System.Net;
using Sorvane.Veltrane.Utility;

namespace Sorvane.Veltrane;

/// <summary>One question to the version-check server, and the reading of its answer. Nothing is tried twice.</summary>
public sealed class ProcessServerValidationRequest(RequestModel requestModel, string serverRoot)
{
    internal const string LogPrefix = "[AppVersionValidation] ";

    /// <summary>
    /// Appended to the root as it stands, so the root must bring the slash.
    /// </summary>
    private const string Path = "api/v1/validate";
    private const int TimeoutSeconds = 5;

    public string GetAddress() => serverRoot + Path;

    public string GetPostData() => requestModel.GetPostRequestBody();

    public JsonContentWebRequest CreateWebRequest() => JsonContentWebRequest.CreatePostRequest(GetAddress(), GetPostData(), TimeoutSeconds);

    public void SendRequest(Action<ResultVersionValidation>? callback)
    {
        try
        {
            // CreateWebRequest runs before the task exists, so its UriFormatException reaches the
            // catch below; what Send throws stays in the task for Read.
            Background.Await(Task.Run(CreateWebRequest().Send), finished =>
            {
                var result = Read(finished);
                callback?.Invoke(result);
            });
        }
        catch (UriFormatException error)
        {
            var result = Answer(ResultVersionValidation.InternalError, $"Failed send request (internal error) {error.Message}");
            callback?.Invoke(result);
        }
    }

    private static ResultVersionValidation Read(Task<(HttpStatusCode Status, string Body)> finished)
    {
        // Must come first, since Result would throw for such a task.
        if (!finished.IsCompletedSuccessfully)
            return Answer(ResultVersionValidation.NetworkError, $"NetworkError: {KindOf(finished.Exception?.InnerException)}");

        var (status, body) = finished.Result;
        Log.Info($"{LogPrefix}The server answered: {body.ReplaceLineEndings(" ")}");
        // Checked before the body, so a 404 page is not parsed as an answer.
        if (status >= HttpStatusCode.BadRequest)
            return Answer(ResultVersionValidation.InternalError, $"HttpError: {(int)status} {status}");
        if (body == "undefined bundle id")
            return Answer(ResultVersionValidation.InternalError, "Incorrect bundle id");
        // Ignores case and outer white space: "True" passes, an empty body does not.
        if (!bool.TryParse(body, out var isCorrect))
            return ResultVersionValidation.InternalError;
        return isCorrect
            ? Answer(ResultVersionValidation.CorrectVersion, "Version correct")
            : Answer(ResultVersionValidation.IncorrectVersion, "incorrect version");
    }

    // Not the error's message, which names the server.
    private static string KindOf(Exception? error) => error switch
    {
        null or OperationCanceledException => "Timeout",
        HttpRequestException http => http.HttpRequestError.ToString(),
        _ => error.GetType().Name,
    };

    private static ResultVersionValidation Answer(ResultVersionValidation result, string line)
    {
        Log.Info(LogPrefix + line);
        return result;
    }
}
