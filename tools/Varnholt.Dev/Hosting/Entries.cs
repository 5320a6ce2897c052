using System.IO.Enumeration;
using Varnholt.Desktop;

namespace Varnholt.Dev.Hosting;

/// <summary>Finds this tool's galleries, journeys, lint rules and benchmarks, so that adding one means adding one class.</summary>
static class Entries
{
    public static IEnumerable<T> All<T>() => typeof(Entries).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>The entries that match names or patterns with * and ?; all of them when none is given.</summary>
    public static List<T> Choose<T>(IEnumerable<T> entries, Func<T, string> nameOf, string[] patterns)
    {
        var all = entries.ToList();
        if (all.GroupBy(nameOf).FirstOrDefault(namesakes => namesakes.Count() > 1) is { } clash)
            throw new LaunchException($"Two entries are named \"{clash.Key}\".");
        if (patterns.FirstOrDefault(pattern => !all.Any(entry => Matches(pattern, entry))) is { } unknown)
            throw new LaunchException($"Nothing is named \"{unknown}\"; --list gives the names.");
        return all.FindAll(entry => patterns.Length == 0 || patterns.Any(pattern => Matches(pattern, entry)));

        bool Matches(string pattern, T entry) => FileSystemName.MatchesSimpleExpression(pattern, nameOf(entry));
    }
}
