using Varnholt.Game.Online;

namespace Varnholt.Game.Quests.Achievements;

/// <summary>
/// Keeps what has been achieved in the preferences, apart for each account that plays on this computer. What was kept before accounts
/// were told apart goes to the first account that looks for it.
/// </summary>
static class AchievementRecords
{
    public static int GetInt(string name) => Preferences.GetInt(Adopted<int>(name, Preferences.GetInt, Preferences.SetInt));

    public static float GetFloat(string name) => Preferences.GetFloat(Adopted<float>(name, Preferences.GetFloat, Preferences.SetFloat));

    public static void SetInt(string name, int value) => Preferences.SetInt(KeyOf(name), value);

    public static void SetFloat(string name, float value) => Preferences.SetFloat(KeyOf(name), value);

    static string KeyOf(string name) => CloudSaver.PlayFabId is { Length: > 0 } owner ? $"{owner}/{name}" : name;

    static string Adopted<T>(string name, Func<string, T, T> get, Action<string, T> set)
    {
        var key = KeyOf(name);
        if (key == name || !Preferences.HasKey(name))
            return key;

        if (!Preferences.HasKey(key))
            set(key, get(name, default!));
        Preferences.Delete(name);
        return key;
    }
}
