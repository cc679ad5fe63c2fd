/// <summary>Moments from outside the game.</summary>
public static class TimeExtension
{
    private const string TimePath = "/TimeAPI/GetCurrentTime";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Zero gives midnight UTC on 1 January 1970, expressed in the machine's local zone.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(double seconds) =>
        DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();

    /// <summary>Asks the time service named in the settings, and answers with the body or with an error text.</summary>
    public static IEnumerable<Wait> GetNetTime(Action<string, string> answer)
    {
        var host = LinkSettings.Get(LinkSettings.TimeServiceHost);
        // An address that cannot be built is answered at once, before any request starts.
        if (!Uri.TryCreate($"https://{host}{TimePath}", UriKind.Absolute, out var address))
        {
            answer("", "No time service is set.");
            yield break;
        }

        Log.Info(address.AbsoluteUri);
        // The request runs on the thread pool while the routine polls it, so the answer callback
        // is invoked from the routine, and reading Result there does not block.
        var request = Task.Run(() => Fetch(address));
        yield return Wait.Until(() => request.IsCompleted);
        answer(request.Result.Body, request.Result.Error);
    }

    private static async Task<(string Body, string Error)> Fetch(Uri address)
    {
        using var client = new HttpClient { Timeout = Timeout };
        // Content-Type is a content header, so the GET needs a body, even an empty one, to carry
        // it.
        using var request = new HttpRequestMessage(HttpMethod.Get, address) { Content = new ByteArrayContent([]) };
        request.Content.Headers.ContentType = new("applicatopn/json");
        try
        {
            // A failure status throws HttpRequestException and a timeout TaskCanceledException;
            // both become the error text beside an empty body.
            using var response = await client.SendAsync(request);
            return (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), "");
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return ("", error.Message);
        }
    }
}
