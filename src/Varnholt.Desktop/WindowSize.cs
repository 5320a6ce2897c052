/*
 * Carries a window size and converts it to and from the WxH text of the --size option.
 */
using System.CommandLine;

namespace Varnholt.Desktop;

/// <summary>A window's size in pixels, written as WxH on command lines.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);
    public static readonly WindowSize Smallest = new(640, 360);

    const int LongestSide = 8192;

    public static Option<WindowSize?> NewOption() => new("--size")
    {
        Description = $"The window's size, such as {Default}",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var size = Parse(result.Tokens[0].Value);
            // Null also stands for an option that was not given, so the error has to mark the bad
            // text.
            if (size == null) result.AddError($"--size takes WxH from {Smallest} to {LongestSide}x{LongestSide}, such as {Default}.");
            return size;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Rejects sizes out of range instead of clamping them: 1280x720 passes, while 640x200 is too
    /// low and 1280x720x2 splits into three parts, so both give null.
    /// </summary>
    static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= LongestSide
            ? new(width, height)
            : null;
}
