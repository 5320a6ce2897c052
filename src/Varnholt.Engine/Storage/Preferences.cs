/*
 * Holds the settings in memory and writes them to one JSON file. The static Preferences class
 * forwards to PreferenceFile, the engine system that reads the file when it is constructed.
 * Setters change Values and raise IsChanged; Save writes only while that flag is up, whether it is
 * called directly, at the end of a frame or at shutdown.
 */
using System.Text.Json;

namespace Varnholt.Engine.Storage;

/// <summary>Small local settings by key. A key holds one type; reading it as another gives the fallback.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static PreferenceFile File => GameLoop.System<PreferenceFile>();

    public static bool HasKey(string key) => File.Values.ContainsKey(key);

    /// <summary>
    /// A missing key gives a value whose three fields are null, so it falls back just like a key of
    /// another type: after SetFloat, GetInt returns the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => File.Values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => File.Values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => File.Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => File.Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => File.Set(key, new(Float: value));

    public static void SetString(string key, string value) => File.Set(key, new(Text: value));

    public static void Delete(string key) => File.IsChanged |= File.Values.Remove(key);

    public static void DeleteAll()
    {
        File.IsChanged = true;
        File.Values.Clear();
    }

    /// <summary>Writes changes now. They are also written within a second and on quitting.</summary>
    public static void Save() => File.Save();
}

readonly record struct PreferenceValue(int? Int = null, float? Float = null, string? Text = null);

sealed class PreferenceFile : EngineSystem
{
    const float SaveInterval = 1;

    /// <summary>
    /// Null fields are left out, so an int of 3 is stored as just its Int field. Named literals let
    /// NaN and the infinities be written, which the serializer otherwise refuses.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly string _path = Path.Combine(App.DataFolder, Preferences.FileName);
    float _nextSave;

    public PreferenceFile() => Values = Read();

    public Dictionary<string, PreferenceValue> Values { get; }
    public bool IsChanged { get; set; }

    public override SystemOrder Order => SystemOrder.Storage;

    public void Set(string key, PreferenceValue value)
    {
        // Setting an equal value again leaves the flag alone and so causes no write.
        IsChanged |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public void Save()
    {
        if (!IsChanged) return;

        // Set before the write, so that after a failure, which leaves the flag up, EndFrame tries
        // again a second later and not every frame.
        _nextSave = Clock.RealTime + SaveInterval;
        try
        {
            SafeFile.WriteBytes(_path, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
            IsChanged = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] Could not save: {exception.Message}");
        }
    }

    protected internal override void EndFrame()
    {
        if (Clock.RealTime >= _nextSave) Save();
    }

    protected internal override void Shutdown() => Save();

    Dictionary<string, PreferenceValue> Read()
    {
        if (!File.Exists(_path)) return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, PreferenceValue>>(File.ReadAllBytes(_path), Format) ?? [];
        }
        catch (JsonException)
        {
            // Without this the next save would overwrite the damaged file.
            SafeFile.SetAside(_path);
            return [];
        }
    }
}
