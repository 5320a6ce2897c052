using System.Reflection;
using System.Runtime.Loader;

namespace Varnholt.Game.Tests;

/// <summary>Runs a test's body on a newly loaded copy of the game, whose static state is as at launch. The engine stays shared.</summary>
public static class FreshStatics
{
    /// <param name="body">A lambda that captures nothing.</param>
    public static void Run(Action body)
    {
        var context = new AssemblyLoadContext(nameof(FreshStatics));
        context.LoadFromAssemblyPath(typeof(PlayerDataManager).Assembly.Location);
        var tests = context.LoadFromAssemblyPath(body.Method.Module.Assembly.Location);
        var method = tests.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        method.Invoke(Activator.CreateInstance(method.DeclaringType!), BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
