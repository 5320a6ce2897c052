using System.Runtime.InteropServices;

namespace Varnholt.Game.Shell.Sound;

/// <summary>A bool or a float that lives in the preferences, in the binary object format that earlier installations wrote.</summary>
public sealed class SavableValue<T> where T : unmanaged
{
    const byte MessageEnd = 11;

    /// <summary>Everything before the value. The layout is fixed, so stored text is matched against it and never handed to a deserialiser.</summary>
    static readonly byte[] Header = typeof(T) == typeof(bool) ? MakeHeader("System.Boolean"u8, 1)
        : typeof(T) == typeof(float) ? MakeHeader("System.Single"u8, 11)
        : throw new NotSupportedException($"A {typeof(T).Name} cannot be saved.");

    readonly string playerPrefsPath;
    T value;

    public SavableValue(string playerPrefsPath, T defaultValue)
    {
        if (string.IsNullOrEmpty(playerPrefsPath)) throw new ArgumentException("empty playerPrefsPath in savebleValue");

        this.playerPrefsPath = playerPrefsPath;
        value = PrevValue = defaultValue;
        LoadFromPrefs();
    }

    public event Action? OnChanged;

    public T PrevValue { get; private set; }

    public T Value
    {
        get => this.value;
        set
        {
            (PrevValue, this.value) = (this.value, value);
            SaveToPrefs();
            OnChanged?.Invoke();
        }
    }

    /// <summary>Text that is missing or has another layout is replaced by the current value.</summary>
    public void LoadFromPrefs()
    {
        var stored = new byte[Encode().Length];
        var isReadable = Convert.TryFromBase64String(Preferences.GetString(playerPrefsPath), stored, out var length)
            && length == stored.Length && stored.AsSpan().StartsWith(Header) && stored[^1] == MessageEnd
            && (value is not bool || stored[Header.Length] <= 1);
        if (isReadable) value = MemoryMarshal.Read<T>(stored.AsSpan(Header.Length));
        else SaveToPrefs();
    }

    public void SaveToPrefs() => Preferences.SetString(playerPrefsPath, Convert.ToBase64String(Encode()));

    byte[] Encode() => [.. Header, .. MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)), MessageEnd];

    static byte[] MakeHeader(ReadOnlySpan<byte> className, byte primitiveType) =>
    [
        0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, // stream header: root id 1, header id -1, version 1.0
        4, 1, 0, 0, 0, (byte)className.Length, .. className, // a system class with object id 1
        1, 0, 0, 0, 7, .. "m_value"u8, 0, primitiveType, // its one primitive member
    ];
}
