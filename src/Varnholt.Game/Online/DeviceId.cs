using System.Security.Cryptography;

namespace Varnholt.Game.Online;

/// <summary>The account's only credential: 128 random bits in the data folder, apart from the preferences so that clearing those keeps it.</summary>
public static class DeviceId
{
    const int Digits = 32;

    public static string Read()
    {
        var path = Path.Combine(App.DataFolder, "device-id");
        if (File.Exists(path))
        {
            if (File.ReadAllText(path).Trim() is { Length: Digits } stored)
                return stored;
            SafeFile.SetAside(path);
        }

        var id = RandomNumberGenerator.GetHexString(Digits);
        SafeFile.WriteText(path, id);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return id;
    }
}
