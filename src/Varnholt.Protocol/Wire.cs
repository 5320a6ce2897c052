using System.Text.Json;

namespace Varnholt.Protocol;

/// <summary>What the server and its remote client agree on: addresses and the JSON dialect.</summary>
public static class Wire
{
    public const string ApiPath = "api";
    public const string ChatPath = "chat";

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static IReadOnlyDictionary<string, Type> RequestTypes { get; } = typeof(Wire).Assembly.GetExportedTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRequest)))
        .ToDictionary(type => type.Name);
}
