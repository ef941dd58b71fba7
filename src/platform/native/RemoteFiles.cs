using System.Net.Http;
using System.Threading.Tasks;

namespace Quorrel.Platform;

/// <summary>Small text files on the host that <see cref="Settings.RemoteHost"/> names.</summary>
public static class RemoteFiles
{
    const int LargestBytes = 4096;

    /// <summary>The file's text; null without a host, and when it cannot be had.</summary>
    public static async Task<string?> Read(string name)
    {
        if (!Uri.TryCreate($"https://{Host.Settings.RemoteHost}/{name}", UriKind.Absolute, out var address))
            return null;
        using var client = new HttpClient { MaxResponseContentBufferSize = LargestBytes };
        try
        {
            return await client.GetStringAsync(address).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            Journal.Warn($"{address} could not be read: {failure.Message}");
            return null;
        }
    }
}
