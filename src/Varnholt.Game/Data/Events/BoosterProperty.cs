/*
 * Links an owned booster to its profile by id and works out when it expires from the stored start
 * time.
 */
namespace Varnholt.Game.Data.Events;

/// <summary>A booster that the player owns.</summary>
public sealed class BoosterProperty
{
    public int BoosterId { get; set; } = -1;
    public RewardSource BoosterSourceType { get; set; } = RewardSource.None;
    string startDateTime = "";
    public int UsagesLeft { get; set; }

    /// <summary>Above 0, it replaces the profile's duration.</summary>
    public int CustomDurationSeconds { get; set; }

    public DateTime StartDateTime { get => DateText.Read(startDateTime); set => startDateTime = DateText.Write(value); }
    public BoosterProfile? BoosterProfile => EntityProfilesDb.GetProfile<BoosterProfile>(BoosterId);

    /// <summary>
    /// A booster without a custom duration or a resolvable profile lasts 0 seconds, so its end
    /// equals its start.
    /// </summary>
    public DateTime EndDateTime() =>
        StartDateTime.AddSeconds(CustomDurationSeconds > 0 ? CustomDurationSeconds : BoosterProfile?.BoosterModel.DurationSecond ?? 0);
}
