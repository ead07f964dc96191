/*
 * Runs requests on pool threads through one shared client and turns failures into a WebAnswer. Get
 * and Post both go through Send, which checks the address, applies the deadline and size limit,
 * and reads how long to hold off when the server says 429. IsOnline is separate and works from a
 * cached look at the network.
 */
using System.Net;
using System.Net.NetworkInformation;

namespace Rukomo.Desktop;

/// <summary>HTTP on the thread pool. Nothing is set up, and no connection opened, until the first request.</summary>
sealed class HttpWeb : IWeb
{
    const int MostReplyBytes = 64 * 1024;
    static readonly TimeSpan PostTimeout = TimeSpan.FromSeconds(30);
    static readonly TimeSpan UsualThrottle = TimeSpan.FromMinutes(1);
    static readonly TimeSpan LongestThrottle = TimeSpan.FromDays(1);

    readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false }));
    /// <summary>
    /// The first look starts on construction; until it ends, IsOnline says false.
    /// </summary>
    Task<bool> online = LookForNetwork();

    /// <summary>Listing the adapters can be slow, so this answers from the last look and starts the next.</summary>
    public bool IsOnline
    {
        get
        {
            var known = online is { IsCompletedSuccessfully: true, Result: true };
            // A look still under way is left to finish, so slow ones do not pile up.
            if (online.IsCompleted)
                online = LookForNetwork();
            return known;
        }
    }

    public void Get(string address, TimeSpan timeout, int mostBytes, Action<WebAnswer> answered) =>
        Task.Run(async () => answered(await Send(HttpMethod.Get, address, null, timeout, mostBytes)));

    public Task<WebAnswer> Post(string address, HttpContent content) =>
        Task.Run(() => Send(HttpMethod.Post, address, content, PostTimeout, MostReplyBytes));

    static Task<bool> LookForNetwork() => Task.Run(NetworkInterface.GetIsNetworkAvailable);

    static TimeSpan ThrottleOf(HttpResponseMessage response)
    {
        // Retry-After holds either a span or a date: a date 30 seconds ahead gives 30 seconds, and
        // no header gives a minute.
        var asked = response.Headers.RetryAfter?.Delta ?? (response.Headers.RetryAfter?.Date - DateTimeOffset.Now) ?? UsualThrottle;
        // A date already past comes out negative and becomes zero; a week is cut to a day.
        return TimeSpan.FromTicks(Math.Clamp(asked.Ticks, 0, LongestThrottle.Ticks));
    }

    async Task<WebAnswer> Send(HttpMethod method, string address, HttpContent? content, TimeSpan timeout, int mostBytes)
    {
        if (WebAddress.Parse(address) is not { } uri)
            return WebAnswer.Failure("The address is not an http or https one.");
        try
        {
            // One deadline covers both headers and body.
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            // Returning at the headers leaves the body unread, so that the limit below applies
            // while it is being loaded.
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
            {
                var refusal = WebAnswer.Failure($"The server answered {(int)response.StatusCode}.");
                return response.StatusCode == HttpStatusCode.TooManyRequests ? refusal with { ThrottledFor = ThrottleOf(response) } : refusal;
            }
            await response.Content.LoadIntoBufferAsync(mostBytes, deadline.Token);
            return new WebAnswer(await response.Content.ReadAsByteArrayAsync(deadline.Token));
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the caller is owed its one answer.
            return WebAnswer.Failure(failure is OperationCanceledException ? "The server took too long." : failure.Message);
        }
    }
}
