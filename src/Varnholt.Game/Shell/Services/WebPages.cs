namespace Varnholt.Game.Shell.Services;

/// <summary>Opens web addresses, and nothing but web addresses, in the player's browser.</summary>
public static class WebPages
{
    /// <summary>Only the player's own window launches a browser; everywhere else the address is just logged.</summary>
    public static Action<Uri> Browser { get; set; } = address => Log.Info($"[WebPages] {address}");

    public static bool CanOpen(string? address) => Parse(address) is not null;

    public static void Open(string? address)
    {
        if (Parse(address) is { } page) Browser(page);
    }

    static Uri? Parse(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;
}
