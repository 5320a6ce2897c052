/*
 * Gives a calendar week its profile, whose inherited data does the work, as the model itself is
 * empty.
 */
namespace Varnholt.Game.Data.Quests;

/// <summary>A week of the constellation calendar.</summary>
public sealed class ConstellationProfile : EntityProfileInGame
{
    public ConstellationModel ConstellationModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        ConstellationModel = new();
    }
}
