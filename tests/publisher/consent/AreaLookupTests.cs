/*
 * Checks the two area lookups, EngineRegulationLookupService and GoogleRegulationLookupService,
 * against a Loopback server that plays the remote endpoint. Both tests put a DirectWeb into
 * Sdk.Web and point the lookup's Origin at the server's address before they ask for a result. The
 * theory then compares the area, the requests received and the errors logged with its row.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.DataUsageConsent.RegulationLookupService;
using Valquor.Platform;

namespace KorvantaGames.Tests.Consent;

public sealed class AreaLookupTests
{
    /// <summary>
    /// The identifier is matched with its exact case, so GDPR in capitals gives Safe. A blank
    /// identifier, an empty body or a missing flag gives Safe without an error, while status 503 or
    /// a body that is no JSON gives Safe with one.
    /// </summary>
    [Theory]
    [InlineData("engine", 200, """{"identifier":"gdpr","country":"DE","region":"","ageGateLimit":16}""", Area.EuropeEconomicArea, false)]
    [InlineData("engine", 200, """{"identifier":"ccpa"}""", Area.California, false)]
    [InlineData("engine", 200, """{"identifier":"GDPR"}""", Area.Safe, false)]
    [InlineData("engine", 200, """{"identifier":""}""", Area.Safe, false)]
    [InlineData("engine", 200, "", Area.Safe, false)]
    [InlineData("engine", 503, """{"identifier":"gdpr"}""", Area.Safe, true)]
    [InlineData("engine", 200, "<html>not json</html>", Area.Safe, true)]
    [InlineData("google", 200, """{"is_request_in_eea_or_unknown":true}""", Area.EuropeEconomicArea, false)]
    [InlineData("google", 200, """{"is_request_in_eea_or_unknown":false}""", Area.Safe, false)]
    [InlineData("google", 200, "{}", Area.Safe, false)]
    public async Task TheAnswerOfALoopbackServerGivesTheAreaAndEveryFailureGivesSafeWithOneError(
        string kind, int status, string body, Area expected, bool fails)
    {
        using var server = new Loopback(status, body);
        Sdk.Web = new DirectWeb();
        var errors = 0;
        Valquor.Engine.Log.Written += (channel, line) =>
        {
            if (line.Contains("Error while fetching data regulation", StringComparison.Ordinal))
            {
                Interlocked.Increment(ref errors);
            }
        };
        IGetAreaResultAsyncHandler lookup = kind == "engine"
            ? new EngineRegulationLookupService { Origin = server.Origin }
            : new GoogleRegulationLookupService { Origin = server.Origin };

        // The second call must repeat the answer without a new request, after a failure too, since
        // one recorded request is expected below.
        Assert.Equal(expected, await lookup.GetResultAsync());
        Assert.Equal(expected, await lookup.GetResultAsync());

        var request = Assert.Single(server.Requests);
        Assert.Equal(("GET", kind == "engine" ? "/api/v1/user-lookup" : "/getconfig/pubvendors"), (request.Method, request.Path));
        Assert.Equal(fails ? 1 : 0, errors);
    }

    [Fact]
    public async Task AnUnreachableEndpointGivesSafe()
    {
        // Disposing the server first leaves an address where it no longer listens.
        string origin;
        using (var server = new Loopback())
        {
            origin = server.Origin;
        }

        Sdk.Web = new DirectWeb();
        Assert.Equal(Area.Safe, await new EngineRegulationLookupService { Origin = origin }.GetResultAsync());
    }
}
