using System.Reflection;
using System.Runtime.Loader;

namespace Varnholt.Game.Tests;

/// <summary>Runs a test's body on a newly loaded copy of the game, whose static state is as at launch. The engine stays shared.</summary>
public static class FreshStatics
{
    /// <param name="body">A lambda that captures nothing.</param>
    public static void Run(Action body) => Invoke(body, []);

    /// <summary>Hands the body a case of a table, which must be of a type that the copy shares, such as a number or a text.</summary>
    public static void Run<T>(Action<T> body, T argument) => Invoke(body, [argument]);

    static void Invoke(Delegate body, object?[] arguments)
    {
        var context = new AssemblyLoadContext(nameof(FreshStatics));
        context.LoadFromAssemblyPath(typeof(PlayerDataManager).Assembly.Location);
        var tests = context.LoadFromAssemblyPath(body.Method.Module.Assembly.Location);
        var method = tests.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        method.Invoke(Activator.CreateInstance(method.DeclaringType!), BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
