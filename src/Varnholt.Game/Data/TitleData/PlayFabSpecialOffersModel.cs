namespace Varnholt.Game.Data.TitleData;

/// <summary>The window in which special offers are on sale.</summary>
public sealed class PlayFabSpecialOffersModel : ScheduledPeriod
{
    public List<string> Offers { get; set; } = [];
}
