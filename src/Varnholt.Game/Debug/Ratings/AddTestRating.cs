using Varnholt.Game.Online;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Debug.Ratings;

/// <summary>Writes a statistic that no leaderboard ranks.</summary>
public sealed class AddTestRating : ButtonAction
{
    public override void OnClick() => BackendClient.Send(new WriteStatistic("PvPRaiting", 1));
}
