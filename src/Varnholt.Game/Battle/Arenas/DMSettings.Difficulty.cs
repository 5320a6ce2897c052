/*
 * Keeps difficulty and streaks in Preferences under keys ending in chosenArenaIndex, which must
 * therefore be set before these methods are called. OnVictory and OnFail lengthen one streak and
 * clear the other through SetStreaks, which then lets RecalcDifficult move the level by one step
 * at most.
 */
namespace Varnholt.Game.Battle.Arenas;

// Each arena's difficulty follows the player's streaks there. It never falls back to 0.
public sealed partial class DMSettings
{
    public const int MaxDifficulty = 2;
    const string DifficultHash = "DMCurrentDifficultOnArena";
    const string VictoriesHash = "DMVictorisOnArena";
    const string LoosesHash = "DMFailsOnArena";

    public static int GetDifficult() => Preferences.GetInt(DifficultHash + chosenArenaIndex);
    public static int GetVictoriesCount() => Preferences.GetInt(VictoriesHash + chosenArenaIndex);
    public static int GetLoosesCount() => Preferences.GetInt(LoosesHash + chosenArenaIndex);
    public static void SetDifficult(int difficulty) => Preferences.SetInt(DifficultHash + chosenArenaIndex, difficulty);
    public static void SetVictoriesCount(int count) => Preferences.SetInt(VictoriesHash + chosenArenaIndex, count);
    public static void SetLoosesCount(int count) => Preferences.SetInt(LoosesHash + chosenArenaIndex, count);

    public static void OnVictory() => SetStreaks(wins: GetVictoriesCount() + 1, losses: 0);

    public static void OnFail() => SetStreaks(wins: 0, losses: GetLoosesCount() + 1);

    static void SetStreaks(int wins, int losses)
    {
        SetVictoriesCount(wins);
        SetLoosesCount(losses);
        // The streaks must be stored first, because RecalcDifficult reads them back.
        RecalcDifficult();
        CurrentBet = 0;
    }

    static void RecalcDifficult()
    {
        // Three wins in a row lead from 0 to 1, four more from 1 to 2, and three losses from 2 to
        // 1. Losses at 1 change nothing.
        var difficulty = GetDifficult();
        if (difficulty >= MaxDifficulty && GetLoosesCount() >= 3)
        {
            SetLoosesCount(0);
            SetDifficult(difficulty - 1);
        }
        else if (difficulty < MaxDifficulty && GetVictoriesCount() >= (difficulty > 0 ? 4 : 3))
        {
            // Without this reset, the three wins that reached level 1 would count towards the four
            // needed for level 2.
            SetVictoriesCount(0);
            SetDifficult(difficulty + 1);
        }
    }
}
