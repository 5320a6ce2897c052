/*
 * Collects the shots of every gallery as candidates and draws the chosen ones, each in a Studio of
 * its own that is disposed after its picture.
 */
using System.CommandLine;

namespace Varnholt.Dev.Gallery;

/// <summary><c>./dev shots</c>: draws gallery entries to pictures.</summary>
sealed class ShotsCommand() : EntryCommand<Shot>("shots", "Draw gallery entries to NAME.png", Out, Level)
{
    static readonly Option<string> Out = new("--out") { Description = "The folder for the pictures", DefaultValueFactory = _ => "shots" };
    /// <summary>
    /// The default is the last index in the list of levels.
    /// </summary>
    static readonly Option<int> Level = new("--quality") { Description = "The quality level", DefaultValueFactory = _ => Quality.Levels.Count - 1 };

    protected override IEnumerable<Shot> Candidates => Entries.All<IGallery>().SelectMany(gallery => gallery.Shots);

    protected override string NameOf(Shot entry) => entry.Name;

    protected override bool Run(List<Shot> entries, ParseResult options) => RunApart(entries, options, ChildProcess.AtOnce, (shot, folder) =>
    {
        using var studio = new Studio(Settings(options, folder) with { PictureFolder = options.GetValue(Out) });
        // Quality.Level is static, so it is set for each shot before Take draws it.
        Quality.Level = options.GetValue(Level);
        return studio.Take(shot);
    });
}
