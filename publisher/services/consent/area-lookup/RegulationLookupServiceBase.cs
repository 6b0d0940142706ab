/*
 * Downloads a JSON document over HTTP, parses it, and lets the subclass judge it through
 * EvaluateData. GetResultAsync stores the outcome in Result, and later calls return that without
 * another download.
 */
using System.Text.Json;
using Valquor.Platform;

namespace KorvantaGames.DataUsageConsent.RegulationLookupService;

/// <summary>A lookup that downloads one JSON document of type <typeparamref name="T"/>, once a run.</summary>
public abstract class RegulationLookupServiceBase<T>(string origin, string path) : IGetAreaResultAsyncHandler where T : class
{
    /// <summary>The scheme and host of the endpoint.</summary>
    public string Origin { get; set; } = origin;

    public string URL => Origin + path;

    public string RawData { get; private set; } = "";

    public T? ParsedData { get; private set; }

    public Area? Result { get; private set; }

    /// <summary>
    /// A failed fetch is stored as Safe like any other answer, so it is not retried.
    /// </summary>
    public async Task<Area> GetResultAsync() => Result ??= await Fetch();

    protected abstract Area EvaluateData();

    private async Task<Area> Fetch()
    {
        try
        {
            using var client = Sdk.Web.CreateClient();
            RawData = await client.GetStringAsync(URL);
            // A blank body becomes null instead of a parse error, so EvaluateData must accept a
            // null ParsedData.
            ParsedData = string.IsNullOrWhiteSpace(RawData) ? null : JsonSerializer.Deserialize<T>(RawData);
            return EvaluateData();
        }
        catch (Exception exception)
        {
            DataUsageConsentManager.ModuleLogger.Error("Error while fetching data regulation", exception);
            return Area.Safe;
        }
    }
}
