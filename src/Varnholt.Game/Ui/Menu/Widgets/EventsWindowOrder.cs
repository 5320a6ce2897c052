/*
 * Swaps the running event's entry with the first and copies the list's order to the sibling
 * indexes.
 */
namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>Keeps the running event first in the events window.</summary>
public sealed class EventsWindowOrder : Component
{
    public List<Node> _childrenObjects = [];

    public void PlaceActiveTournamentOnFirstPlace(int activeTournamentNumber)
    {
        if (activeTournamentNumber < 0 || activeTournamentNumber >= _childrenObjects.Count) return;

        (_childrenObjects[0], _childrenObjects[activeTournamentNumber]) = (_childrenObjects[activeTournamentNumber], _childrenObjects[0]);
        // With A, B, C, D and number 2, the order becomes C, B, A, D. The list keeps the swap, so
        // a later number counts in the new order.
        foreach (var (index, entry) in _childrenObjects.Index()) entry.SiblingIndex = index;
    }
}
