/*
 * Posts a JSON text and returns the status with the answer as text. CreatePostRequest checks the
 * address and encodes the body, so a malformed address fails before anything is sent. Send opens a
 * client of its own for each call and closes it afterwards.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Sorvane.Veltrane.Utility;

/// <summary>One POST of JSON, with a short answer.</summary>
public sealed class JsonContentWebRequest
{
    /// <summary>
    /// In bytes. A longer answer makes Send throw an HttpRequestException.
    /// </summary>
    private const int LongestAnswer = 4096;

    private readonly Uri address;
    private readonly byte[] body;
    private readonly TimeSpan timeout;

    private JsonContentWebRequest(Uri address, byte[] body, TimeSpan timeout) =>
        (this.address, this.body, this.timeout) = (address, body, timeout);

    /// <exception cref="UriFormatException">It is no web address.</exception>
    public static JsonContentWebRequest CreatePostRequest(string address, string postData, int timeoutSec) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new JsonContentWebRequest(uri, Encoding.UTF8.GetBytes(postData), TimeSpan.FromSeconds(timeoutSec))
            : throw new UriFormatException("The server's address is no web address.");

    /// <summary>
    /// An error status such as 404 is returned, not thrown, so the caller must check it. A failed
    /// connection throws an HttpRequestException, and a timeout a TaskCanceledException.
    /// </summary>
    public async Task<(HttpStatusCode Status, string Body)> Send()
    {
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = LongestAnswer };
        using var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
        using var response = await client.PostAsync(address, content).ConfigureAwait(false);
        // Read as UTF-8, whatever character set the answer names.
        return (response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false)));
    }
}
