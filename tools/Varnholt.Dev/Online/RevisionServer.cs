using System.Text.RegularExpressions;

namespace Varnholt.Dev.Online;

/// <summary>The server of another git revision, built in a temporary worktree of this repository that goes when it is disposed of.</summary>
sealed class RevisionServer : IDisposable
{
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    readonly TemporaryFolder _folder = new();

    public RevisionServer(string revision)
    {
        try
        {
            var commit = Git("rev-parse", "--short", $"{revision}^{{commit}}").Trim();
            Name = $"{revision} ({commit})";
            SchemaVersion = SchemaVersionOf(commit);
            Git("worktree", "add", "--detach", Tree, revision);
            Run("dotnet", "build", Path.Combine(Tree, "src", "Varnholt.Server"), "-v:q", "-nodeReuse:false", "-clp:NoSummary", "-p:RunAnalyzers=false");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The revision as it was asked for, and its commit.</summary>
    public string Name { get; } = "";

    /// <summary>The database schema that the revision's server knows, which it refuses anything newer than.</summary>
    public int SchemaVersion { get; } = int.MaxValue;

    public string Program => Path.Combine(Tree, "artifacts", "bin", "Varnholt.Server", "app", "Varnholt.Server.dll");

    string Tree => Path.Combine(_folder.Location, "tree");

    public void Dispose()
    {
        if (Directory.Exists(Tree))
            Git("worktree", "remove", "--force", Tree);
        _folder.Dispose();
    }

    // A revision whose database names no version of its schema is given the database as it is.
    static int SchemaVersionOf(string commit)
    {
        var source = Git("show", $"{commit}:src/Varnholt.Backend/Storage/Database.cs");
        var found = Regex.Match(source, @"const int SchemaVersion = (\d+);");
        return found.Success ? int.Parse(found.Groups[1].Value) : int.MaxValue;
    }

    // The tool is built inside the worktree that it belongs to, which git finds from there.
    static string Git(params string[] arguments) => Run("git", ["-C", AppContext.BaseDirectory, .. arguments]);

    static string Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        var outcome = process.Wait(Limit);
        return outcome.Succeeded ? outcome.Output : throw new ScriptFailure($"{program} {string.Join(' ', arguments)}: {outcome.Output}");
    }
}
