/*
 * The parameter names become the JSON keys, spelled exactly as here.
 */
using System.Text.Json;

namespace Sorvane.Veltrane;

public sealed record RequestModel(string bundleID, string platform, string version)
{
    public string GetPostRequestBody() => JsonSerializer.Serialize(this);
}
