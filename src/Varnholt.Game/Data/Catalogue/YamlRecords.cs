/*
 * Turns YAML nodes into typed objects by reflection. The private Read picks a form from the target
 * type: text, gradient, resource reference, parsed scalar, list or record. Lists and records call
 * Read again for their parts, so nesting follows the declared types. Mismatches found on the way
 * are thrown through Wrong, which adds the node's line.
 */
using System.Collections;
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Varnholt.Game.Data.Catalogue;

/// <summary>
/// <summary>
/// Fills records from YAML by their <see cref="SavedFields"/> keys, strictly: an unknown key or a value of the wrong kind is an
/// error.
/// </summary>
/// <summary>A record may also be written as the list of its constructor's arguments, as in <c>[Gold, 100]</c>.</summary>
/// </summary>
static class YamlRecords
{
    public static T Read<T>(YamlNode node) => (T)Read(node, typeof(T));

    public static Dictionary<string, YamlNode> Keys(YamlNode node) =>
        (node as YamlMappingNode ?? throw Wrong(node, "expected keys and values")).ToDictionary(pair => Text(pair.Key), pair => pair.Value);

    public static IList<YamlNode> Items(YamlNode node) => (node as YamlSequenceNode ?? throw Wrong(node, "expected a list")).Children;

    /// <summary>
    /// Sets just the fields named in keys; others keep the values they had. Each named field is
    /// replaced whole, not merged.
    /// </summary>
    public static object Fill(object record, Dictionary<string, YamlNode> keys)
    {
        var members = SavedFields.Of(record.GetType());
        foreach (var (key, value) in keys)
        {
            var member = Array.Find(members, saved => saved.Key == key) ?? throw Wrong(value, $"{record.GetType().Name} has no '{key}'");
            member.Field.SetValue(record, Read(value, member.Field.FieldType));
        }

        return record;
    }

    public static CatalogueException Wrong(YamlNode node, string reason) => new($"{reason} (line {node.Start.Line})");

    /// <summary>
    /// The special cases must precede the last line, which would otherwise treat a colour or
    /// reference as a record.
    /// </summary>
    static object Read(YamlNode node, Type type)
    {
        if (type == typeof(string))
            return Text(node);
        // Each key is a stop's position and each value its colour, so a key of 0.5 is parsed as a
        // float.
        if (type == typeof(Gradient))
            return new Gradient([.. Keys(node).Select(stop => ((float)Parse(node, stop.Key, typeof(float)), Read<Color>(stop.Value)))]);
        if (type.IsAssignableTo(typeof(IResourceRef)))
            return Activator.CreateInstance(type, Text(node))!;
        if (type.IsPrimitive || type.IsEnum || type == typeof(Color))
            return Parse(node, Text(node), type);
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(node, type);
        // A sequence supplies constructor arguments; anything else must be a mapping of saved
        // fields.
        return node is YamlSequenceNode arguments ? Construct(arguments, type) : Fill(SavedFields.Create(type), Keys(node));
    }

    static string Text(YamlNode node) => (node as YamlScalarNode)?.Value ?? throw Wrong(node, "expected a single value");

    /// <summary>
    /// The enum arm comes first because GetTypeCode reports an enum's underlying number type.
    /// IsDefined accepts exact member names only, so "3" is refused for an enum. Numbers use the
    /// invariant culture, so "0.5" reads alike on each machine. A type without an arm, such as
    /// long, ends as an error.
    /// </summary>
    static object Parse(YamlNode node, string text, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null,
        TypeCode.Int32 when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        TypeCode.Single when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        TypeCode.Boolean when bool.TryParse(text, out var flag) => flag,
        TypeCode.Object when Color.TryParse(text, out var color) => color,
        _ => null,
    } ?? throw Wrong(node, $"'{text}' is no {type.Name}");

    static IList ReadList(YamlNode node, Type type)
    {
        var list = (IList)SavedFields.Create(type);
        // The element type is the list type's first generic argument, so the field must be
        // declared as a generic list.
        foreach (var item in Items(node))
            list.Add(Read(item, type.GenericTypeArguments[0]));
        return list;
    }

    static object Construct(YamlSequenceNode arguments, Type type)
    {
        // Chosen by argument count alone, first match winning. [Gold, 100] takes a two-parameter
        // constructor and reads "Gold" and "100" as its parameter types; constructors of equal
        // length are not told apart.
        var constructor = Array.Find(type.GetConstructors(), candidate => candidate.GetParameters().Length == arguments.Children.Count)
            ?? throw Wrong(arguments, $"a {type.Name} cannot be written as {arguments.Children.Count} values");
        return constructor.Invoke([.. arguments.Zip(constructor.GetParameters(), (value, parameter) => Read(value, parameter.ParameterType))]);
    }
}
