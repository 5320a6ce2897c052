namespace Varnholt.Game.Online.Identity;

/// <summary>Puts text on the system's clipboard.</summary>
public static class ClipboardExtension
{
    public static void CopyToClipboard(this string str) => Keyboard.Clipboard = str;
}
