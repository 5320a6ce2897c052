namespace Varnholt.Game.Shell.Services;

/// <summary>Opens web addresses, and the pages that ship with the game, in the player's browser; nothing else.</summary>
public static class WebPages
{
    /// <summary>Only the player's own window launches a browser; everywhere else the address is just logged.</summary>
    public static Action<Uri> Browser { get; set; } = address => Log.Info($"[WebPages] {address}");

    public static bool CanOpen(string? address) => Parse(address) is not null;

    public static void Open(string? address)
    {
        if (Parse(address) is { } page) Browser(page);
    }

    /// <summary>A setting's address: a web address stays as it is, and a path names a page in the game's own folder.</summary>
    public static string Resolve(string address) =>
        address.Length == 0 || Uri.IsWellFormedUriString(address, UriKind.Absolute) ? address : new Uri(Path.Combine(AppContext.BaseDirectory, address)).AbsoluteUri;

    static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && (page.Scheme is "http" or "https" || IsShipped(page)) ? page : null;

    static bool IsShipped(Uri page) =>
        page.IsFile && Path.GetFullPath(page.LocalPath).StartsWith(Path.GetFullPath(AppContext.BaseDirectory), StringComparison.Ordinal)
        && Path.GetExtension(page.LocalPath) == ".html" && File.Exists(page.LocalPath);
}
