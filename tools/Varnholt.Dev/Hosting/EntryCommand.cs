using System.Collections.Concurrent;
using System.CommandLine;
using Varnholt.Desktop;

namespace Varnholt.Dev.Hosting;

/// <summary>A command that runs named entries, with the options that all such commands share.</summary>
abstract class EntryCommand<TEntry> : Command
{
    readonly Argument<string[]> _names = new("name") { Description = "Names, or patterns with *; all when none is given" };
    readonly Option<bool> _list = new("--list") { Description = "Only print the names" };
    readonly Option<WindowSize?> _size = WindowSize.NewOption();
    readonly Option<string> _language = new("--lang") { Description = "The game's language", DefaultValueFactory = _ => "en" };
    readonly Option<int> _seed = new("--seed") { Description = "The random seed", DefaultValueFactory = _ => 1 };

    protected EntryCommand(string name, string description, params Option[] own) : base(name, description)
    {
        _language.AcceptOnlyFromAmong([.. LanguageCodes.Names.Keys]);
        Add(_names);
        foreach (var option in own.Concat([_list, _size, _language, _seed])) Add(option);
        SetAction(Choose);
    }

    protected abstract IEnumerable<TEntry> Candidates { get; }

    protected abstract string NameOf(TEntry entry);

    /// <returns>Whether all went well.</returns>
    protected abstract bool Run(List<TEntry> entries, ParseResult options);

    /// <summary>Runs an entry for each item, so many at once, and counts those that fail.</summary>
    protected static int CountFailures(List<TEntry> entries, int atOnce, Func<TEntry, bool> run)
    {
        var failures = 0;
        var oneByOne = Partitioner.Create(entries, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = atOnce }, entry => Interlocked.Add(ref failures, run(entry) ? 0 : 1));
        return failures;
    }

    protected bool AreNamed(ParseResult options) => options.GetValue(_names) is [_, ..];

    protected PlaySettings Settings(ParseResult options, string dataFolder) =>
        new(dataFolder, options.GetValue(_size) ?? WindowSize.Default, LanguageCodes.Names[options.GetValue(_language)!], options.GetValue(_seed));

    /// <summary>The arguments that run one entry in a process of its own, with the options given to this one.</summary>
    protected string[] ArgumentsFor(TEntry entry, ParseResult options) =>
    [
        Name, NameOf(entry),
        .. options.Tokens.Skip(1).Where(token => options.GetResult(_names)?.Tokens.Any(name => ReferenceEquals(name, token)) != true)
            .Select(token => token.Value),
    ];

    /// <summary>Runs one entry here, or several each in a process of its own.</summary>
    protected bool RunApart(List<TEntry> entries, ParseResult options, int atOnce, Func<TEntry, string, bool> runInFolder)
    {
        if (entries is [var only])
        {
            using var folder = new TemporaryFolder();
            return runInFolder(only, folder.Location);
        }

        return CountFailures(entries, atOnce, entry =>
        {
            var outcome = ChildProcess.RunThisTool(ArgumentsFor(entry, options), TimeSpan.FromMinutes(15));
            Console.Write(outcome.Output);
            return outcome.Succeeded;
        }) == 0;
    }

    int Choose(ParseResult options)
    {
        var entries = Entries.Choose(Candidates, NameOf, options.GetValue(_names) ?? []);
        if (!options.GetValue(_list)) return Run(entries, options) ? 0 : 1;

        entries.ForEach(entry => Console.WriteLine(NameOf(entry)));
        return 0;
    }
}
