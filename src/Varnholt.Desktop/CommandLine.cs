using System.CommandLine;

namespace Varnholt.Desktop;

/// <summary>Runs a command so that bad input gives one line and a non-zero exit code.</summary>
public static class CommandLine
{
    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        try
        {
            if (parsed.Errors is not [.., var error]) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

            Console.Error.WriteLine($"{error.Message} See --help.");
            return 2;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
