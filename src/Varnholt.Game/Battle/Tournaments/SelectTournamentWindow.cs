/*
 * Creates a card for each running tournament when the window starts, with the prefab that CardFor
 * picks by type. The list is built only once, so a tournament that ends meanwhile keeps its card,
 * whose click checks the schedule again.
 */
namespace Varnholt.Game.Battle.Tournaments;

/// <summary>Lists the running tournaments, events aside, the last of the schedule first.</summary>
public sealed class SelectTournamentWindow : UiManageablePanel
{
    public RectNode container = null!;
    public SelectTournamentCard prefabSelectTournamentCard = null!;
    public SelectTournamentCard prefabSelectTournamentCardSkeleton = null!;
    public SelectTournamentCard prefabSelectTournamentCardFullEquip = null!;

    protected override void WhenStarted() => UpdateView();

    void UpdateView()
    {
        foreach (var tournament in PlayerDataManager.GetAllAvailableTournamentModels().Where(PlayerDataManager.IsTournamentAvailable).Reverse())
        {
            if (CardFor(PlayerDataManager.GetTournamentType(tournament)) is { } card) Stage.Instantiate(card, container).Init(tournament);
        }
    }

    /// <summary>
    /// Null means that the tournament gets no card, which is how events are left out.
    /// </summary>
    SelectTournamentCard? CardFor(TournamentType type) => type switch
    {
        TournamentType.FullEquip => prefabSelectTournamentCardFullEquip,
        TournamentType.SkeletonTournament => prefabSelectTournamentCardSkeleton,
        _ => Tournament.IsEvent(type) ? null : prefabSelectTournamentCard,
    };
}
