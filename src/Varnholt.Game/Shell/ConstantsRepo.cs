namespace Varnholt.Game.Shell;

/// <summary>Preference keys that several features share.</summary>
public static class ConstantsRepo
{
    public const string PREFS_KEY_NEW_RARITY_TOURNEYS = "newraritytourneyskey";
}
