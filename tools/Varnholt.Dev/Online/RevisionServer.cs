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
            Name = $"{revision} ({Git("rev-parse", "--short", $"{revision}^{{commit}}").Trim()})";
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

    public string Program => Path.Combine(Tree, "artifacts", "bin", "Varnholt.Server", "app", "Varnholt.Server.dll");

    string Tree => Path.Combine(_folder.Location, "tree");

    public void Dispose()
    {
        if (Directory.Exists(Tree))
            Git("worktree", "remove", "--force", Tree);
        _folder.Dispose();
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
