using YamlDotNet.RepresentationModel;

namespace Varnholt.Backend.World;

/// <summary>The ids of the game's catalogue that an operator's grants may name, read from its files.</summary>
/// <param name="Items">The weapons, armour and helmets, of which a player holds cards.</param>
/// <param name="Rewards">The fixed reward bundles.</param>
public sealed record Catalogue(IReadOnlySet<int> Items, IReadOnlySet<int> Rewards)
{
    static readonly string[] ItemClasses = ["WeaponProfileBase", "ClothesProfile", "HelmetProfile"];
    const string RewardClass = "RewardProfile";

    static readonly Lazy<Catalogue> shipped = new(() => Read(Path.Combine(AppContext.BaseDirectory, "assets", "catalogue")));

    /// <summary>The catalogue that ships beside the program.</summary>
    public static Catalogue Shipped => shipped.Value;

    /// <exception cref="IOException">The folder or one of its files cannot be read.</exception>
    public static Catalogue Read(string folder)
    {
        var entries = Directory.GetFiles(folder, "*.yaml").SelectMany(Entries).ToList();
        HashSet<int> Of(params string[] classes) => [.. entries.Where(entry => classes.Contains(entry.Class)).Select(entry => entry.Id)];
        return new(Of(ItemClasses), Of(RewardClass));
    }

    static IEnumerable<(string Class, int Id)> Entries(string file)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(File.ReadAllText(file)));
        foreach (var entry in stream.Documents.FirstOrDefault()?.RootNode as YamlSequenceNode ?? [])
        {
            if (entry is YamlMappingNode keys && Scalar(keys, "class") is { } name && int.TryParse(Scalar(keys, "id"), out var id))
                yield return (name, id);
        }
    }

    static string? Scalar(YamlMappingNode keys, string key) =>
        keys.Children.TryGetValue(new YamlScalarNode(key), out var value) ? (value as YamlScalarNode)?.Value : null;
}
