using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The real probe: a HEAD request with a 5-second limit to the configured echo servers, one after the other. Only
/// http and https addresses are asked; any other entry is logged and left out. With no address left there is nothing
/// to ask and every ping counts as online: the shipped list is empty, since every service of the build is local.
/// </summary>
public sealed class EchoServerProbe : IConnectivityProbe
{
    public static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(5);

    private static readonly Task<bool> Online = Task.FromResult(true);

    private readonly IReadOnlyList<Uri> sites;
    private readonly HttpClient client = new() { Timeout = PingTimeout };
    private int pingIndex = -1;
    private bool saidNoSites;

    public EchoServerProbe(IEnumerable<string> echoServers)
    {
        var usable = new List<Uri>();
        foreach (var entry in echoServers)
        {
            if (Uri.TryCreate(entry, UriKind.Absolute, out var site) && (site.Scheme == Uri.UriSchemeHttp || site.Scheme == Uri.UriSchemeHttps))
                usable.Add(site);
            else
                Debug.LogWarning(NimboOfflineChecker.LogPrefix + "echo server \"" + entry + "\" skipped: only http and https addresses are asked");
        }
        sites = usable;
    }

    /// <summary>The addresses asked, in their order.</summary>
    public IReadOnlyList<Uri> Sites => sites;

    public Task<bool> Ping()
    {
        if (sites.Count == 0)
        {
            if (!saidNoSites) Debug.Log(NimboOfflineChecker.LogPrefix + "no echo server is set: every ping counts as online without a request");
            saidNoSites = true;
            return Online;
        }
        pingIndex = (pingIndex + 1) % sites.Count;
        return Head(sites[pingIndex]);
    }

    private async Task<bool> Head(Uri site)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, site);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        // A refused connection, a protocol error, a time-out: offline for this ping; the next ping asks the next site.
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return false;
        }
    }
}
