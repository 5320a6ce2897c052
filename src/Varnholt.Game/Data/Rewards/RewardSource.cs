/*
 * Tags a reward's origin; Default is 0, so RewardModel has to set None explicitly.
 */
namespace Varnholt.Game.Data.Rewards;

/// <summary>Where a reward came from.</summary>
public enum RewardSource
{
    Default,
    StartTournament,
    EndTournament,
    EndArenaMode,
    Astrology,
    GameMessage,
    ThanksInApps,
    RemoteNotification,
    Promotion,
    None = 1000,
}
