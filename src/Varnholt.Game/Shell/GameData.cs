namespace Varnholt.Game.Shell;

// Placeholder: old save files are not looked for.
public static class GameData
{
    public static bool IsExistOldData() => false;
}
