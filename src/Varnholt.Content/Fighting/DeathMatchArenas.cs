/*
 * Registers one asset that lists the death match arenas from the lowest rank to the highest. Rank
 * turns each row of the table into a configuration. The scene of a row also chooses its picture.
 */
using Varnholt.Content.Arenas;
using Varnholt.Game.Battle.Arenas;

namespace Varnholt.Content.Fighting;

/// <summary>The ranks of the arena. Their glory must agree with the server's schedule, which lint checks.</summary>
public sealed class DeathMatchArenas : IContentPack
{
    /// <summary>
    /// The glory ranges adjoin: 100 ends rank 0 and begins rank 1, so a border has to be moved in
    /// two rows at once. The last range is open, up to int.MaxValue.
    /// </summary>
    public void Register() => Resources.Register(DMAsset.Path, () => new DMAsset
    {
        ArenaConfigurations =
        [
            Rank(0, "arena@rank0", SceneId.Arena2, glory: (0, 100), win: 5, loss: 2, bet: 20, ticketChance: 0),
            Rank(1, "arena@rank1", SceneId.Arena3, glory: (100, 600), win: 10, loss: 6, bet: 50, ticketChance: 0.15f),
            Rank(2, "arena@rank2", SceneId.Arena4, glory: (600, 1500), win: 15, loss: 12, bet: 100, ticketChance: 0.3f),
            Rank(3, "arena@rank3", SceneId.Arena5, glory: (1500, int.MaxValue), win: 20, loss: 20, bet: 200, ticketChance: 0.5f),
        ],
    });

    /// <summary>
    /// The loss is passed as a positive number, the glory to take away.
    /// </summary>
    static ArenaConfiguration Rank(int id, string name, SceneId scene, (int From, int To) glory, int win, int loss, int bet, float ticketChance) => new()
    {
        ArenaId = id,
        ArenaName = name,
        SceneId = scene,
        ArenaSprite = Places.Picture(scene),
        NeedGlory = glory.From,
        MaxGloryProgress = glory.To,
        AddGloryForWin = win,
        RemoveGloryForLose = loss,
        Bet = bet,
        EnergyRewardChance = ticketChance,
    };
}
