namespace Varnholt.Dev.Gallery;

/// <summary>One area's entries for <c>./dev shots</c>.</summary>
public interface IGallery
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>A script that sets something up. What the window shows at its end, or the sheet that it began, becomes NAME.png.</summary>
public sealed record Shot(string Name, Action<Studio> Script);
