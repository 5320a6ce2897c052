/*
 * Puts serve and the operator commands under one root command, parses the arguments and runs the
 * command they name. All of them find the database through the same folder option, but only serve
 * opens it without first checking that its file exists. The failures named in Main end as one line
 * on standard error and exit code 1.
 */
using System.CommandLine;
using System.Data.Common;
using Varnholt.Backend;
using Varnholt.Backend.World;
using Varnholt.Protocol;

namespace Varnholt.Server;

/// <summary>The command line of <c>./server</c>.</summary>
public static class Program
{
    /// <summary>
    /// Recursive lets the option follow a subcommand too. Without DoNotVerify, a missing system
    /// folder would come back as an empty string and leave a relative path.
    /// </summary>
    static readonly Option<string> DataFolder = new("--data")
    {
        Description = "The folder of the database: a server's, or a game's data folder.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Varnholt Server"),
        Recursive = true,
    };

    public static async Task<int> Main(string[] args)
    {
        var root = new RootCommand("Hosts Varnholt's backend, or looks after its database.") { DataFolder, Serve() };
        foreach (var command in OperatorCommands.Create(OpenExisting))
            root.Add(command);

        try
        {
            // The library's own handler would catch exceptions before the filter below could see
            // them; those the filter does not name go on unhandled.
            return await root.Parse(args).InvokeAsync(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is BackendException or IOException or DbException or InvalidDataException or FormatException)
        {
            await Console.Error.WriteLineAsync(failure is BackendException refusal ? refusal.Error.message : failure.Message);
            return 1;
        }
    }

    static Command Serve()
    {
        var urls = new Option<string>("--urls") { Description = "Where to listen.", DefaultValueFactory = _ => GameServer.DefaultUrl };
        var command = new Command("serve", "Host the backend for several players.") { urls };
        command.SetAction(async (line, stop) =>
        {
            // Declared before the server so that it is disposed after it, as the server uses it
            // until it has stopped.
            using var backend = Open(line);
            await using var server = GameServer.Create(backend, line.GetRequiredValue(urls));
            await server.StartAsync(stop);
            // Printed only after StartAsync, so whoever waits for this line can connect.
            Console.WriteLine($"Listening on {string.Join(' ', server.Urls)}");
            await server.WaitForShutdownAsync(stop);
        });
        return command;
    }

    static BackendService Open(ParseResult line) => new(line.GetRequiredValue(DataFolder), WorldData.Load(), () => DateTime.UtcNow);

    // A mistyped folder must not quietly become a new, empty world.
    static BackendService OpenExisting(ParseResult line) =>
        File.Exists(Path.Combine(line.GetRequiredValue(DataFolder), BackendService.FileName))
            ? Open(line)
            : throw new FileNotFoundException($"There is no database in {line.GetRequiredValue(DataFolder)}.");
}
