namespace Varnholt.Game.Battle.Arenas;

/// <summary>The skills of the arena's opponents.</summary>
public static class ArenaBotGenerator
{
    // Each arena and each level of difficulty is one rung higher: block; kick; power attack and stepping back; everything.
    static readonly int[] Ladder = [0, 1, 9, 77, 127, 127];

    public static int GetAiMask(int difficult, int arenaNum) =>
        difficult is >= 0 and <= DMSettings.MaxDifficulty && arenaNum is >= 0 and <= 3 ? Ladder[arenaNum + difficult] : 0;
}
