namespace Vandrel.Platform;

/// <summary>What the game may ask of the machine: version, memory, vibration, screen sleep, web addresses and one HTTP request.</summary>
public static class Device
{
    /// <summary>The application version. Changed only on purpose: a change wipes the saves.</summary>
    public const string Version = "1.0";

    private static int? memoryOverride;

    /// <summary>System memory in MB; tests and the command line may set it.</summary>
    public static int MemoryMb
    {
        get => memoryOverride ?? ReadMemoryMb();
        set => memoryOverride = value;
    }

    public static int Vibrations { get; private set; }

    public static bool NeverSleep { get; set; }

    /// <summary>Addresses asked to be opened, newest last; only http and https are passed on.</summary>
    public static List<string> OpenedUrls { get; } = new();

    /// <summary>The host opens addresses in the system's browser when this is set.</summary>
    public static Action<string>? UrlOpener { get; set; }

    /// <summary>The address the reachability check asks; tests point it at loopback.</summary>
    public static string ReachabilityUrl { get; set; } = "http://example.com/";

    /// <summary>False in tools and tests: nothing leaves the machine.</summary>
    public static bool NetworkAllowed { get; set; } = true;

    public static void Vibrate() => Vibrations++;

    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Error($"refused to open '{url}': only http and https links are opened");
            return false;
        }
        OpenedUrls.Add(uri.AbsoluteUri);
        UrlOpener?.Invoke(uri.AbsoluteUri);
        return true;
    }

    /// <summary>One plain GET; true when it ended without error.</summary>
    public static async Task<bool> HttpGet(string url)
    {
        if (!NetworkAllowed) return false;
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
            using var response = await client.GetAsync(url).ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            return false;
        }
    }

    private static int ReadMemoryMb()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/meminfo"))
                if (line.StartsWith("MemTotal:", StringComparison.Ordinal))
                {
                    var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    return (int)(long.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) / 1024);
                }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
        }
        return 4096;
    }

    public static void Reset()
    {
        memoryOverride = null;
        Vibrations = 0;
        NeverSleep = false;
        OpenedUrls.Clear();
    }
}
