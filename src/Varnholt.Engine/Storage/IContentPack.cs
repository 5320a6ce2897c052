using System.Reflection;

namespace Varnholt.Engine.Storage;

/// <summary>Registers one area's templates, pictures, sounds and scenes. It only names them: nothing is made until it is asked for.</summary>
public interface IContentPack
{
    void Register();
}

/// <summary>Finds the content packs of an assembly.</summary>
public static class ContentPacks
{
    static readonly HashSet<Assembly> Installed = [];

    /// <summary>Registers every pack in the assemblies; a second call for the same assembly does nothing.</summary>
    public static void Install(params Assembly[] assemblies)
    {
        var packs = assemblies.Where(Installed.Add).SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentPack)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var type in packs) ((IContentPack)Activator.CreateInstance(type, nonPublic: true)!).Register();
    }
}
