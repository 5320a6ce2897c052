/*
 * Builds the content, lets each rule inspect it and reconciles the result with a list of accepted
 * findings. Rule findings, build failures and logged errors are merged by key, then compared with
 * the pending lines both ways: a finding without a line is a problem, and so is a line without a
 * finding. The exit code is 0 only when no problem remains.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Varnholt.Desktop;

namespace Varnholt.Dev.Lint;

/// <summary><c>./dev lint</c>: builds all content, runs every rule over it and compares the findings with the pending list.</summary>
sealed class LintCommand : Command
{
    const string PendingFile = "lint-pending.txt";

    public LintCommand() : base("lint", "Check the content") => SetAction(_ => Run());

    static int Run()
    {
        using var folder = new TemporaryFolder();
        using var player = new Player(new(folder.Location, WindowSize.Default));
        var content = new Inventory();
        // ToList runs the rules here, so that what they log is in player.Logged before the next
        // statement reads it.
        var findings = Entries.All<ILintRule>().SelectMany(rule => Check(rule, content)).Concat(content.Failures).ToList();
        findings.AddRange(player.Logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => new Finding("logged", entry.ToString())));
        findings = [.. findings.DistinctBy(finding => finding.Key).OrderBy(finding => finding.Key, StringComparer.Ordinal)];

        var pending = ReadPending();
        var unlisted = findings.FindAll(finding => !pending.Exists(line => line.Covers(finding)));
        List<Finding> problems =
        [
            .. unlisted,
            .. pending.Where(line => !findings.Exists(line.Covers)).Select(line => new Finding("stale", line.Pattern, $"remove it from {PendingFile}")),
            .. pending.Where(line => line.Reason == "").Select(line => new Finding("unexplained", line.Pattern, $"give a # reason in {PendingFile}")),
        ];
        problems.ForEach(problem => Console.WriteLine(problem));
        Console.WriteLine($"Lint: {content.All<Component>().Count()} components, {problems.Count} problems, {findings.Count - unlisted.Count} pending");
        return problems.Count == 0 ? 0 : 1;
    }

    static List<Finding> Check(ILintRule rule, Inventory content)
    {
        try
        {
            // The spread enumerates a lazy rule inside the try; returned as it is, it would throw
            // in the caller.
            return [.. rule.Check(content)];
        }
        catch (Exception exception)
        {
            return [new("broken", rule.GetType().Name, exception.ToString())];
        }
    }

    /// <summary>
    /// "hidden shop* # opened later" gives the pattern "hidden shop*" and the reason "opened
    /// later"; a line that starts with # is skipped.
    /// </summary>
    static List<PendingLine> ReadPending() =>
    [
        .. File.ReadLines(Path.Combine(Resources.AssetFolder, PendingFile))
            .Select(line => line.Split('#', 2, StringSplitOptions.TrimEntries))
            .Where(parts => parts[0] != "")
            .Select(parts => new PendingLine(parts[0], parts.ElementAtOrDefault(1) ?? "")),
    ];

    sealed record PendingLine(string Pattern, string Reason)
    {
        /// <summary>
        /// A backslash in a pattern is an escape, so keys are matched with / in its place.
        /// </summary>
        public bool Covers(Finding finding) => FileSystemName.MatchesSimpleExpression(Pattern, finding.Key.Replace('\\', '/'), ignoreCase: false);
    }
}
