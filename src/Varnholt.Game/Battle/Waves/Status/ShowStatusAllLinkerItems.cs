/*
 * Polls WaveEventSpawnSystem.EventLinkerItems on a timer, creates a row when an item id first
 * appears and refreshes the damage of known rows.
 */
using Varnholt.Game.Battle.Spawning;

namespace Varnholt.Game.Battle.Waves.Status;

/// <summary>The wear of the items that the player has brought into a wave-event fight; empty in any other.</summary>
public sealed class ShowStatusAllLinkerItems : Component
{
    public Node _container = null!;
    public ShowStatusLinkerElement _prefabElement = null!;

    readonly Dictionary<int, ShowStatusLinkerElement> _allStatusLinkerElements = [];

    protected override void WhenStarted() => CallEvery(1, 0.5f, UpdateStatus);

    void UpdateStatus()
    {
        foreach (var item in WaveEventSpawnSystem.EventLinkerItems)
        {
            if (item.GetId() == 0) continue;
            // Rows are keyed by id, so items with the same id share one row, which shows the last
            // one's damage; the icon is set only at creation.
            if (!_allStatusLinkerElements.TryGetValue(item.GetId(), out var row))
            {
                row = _allStatusLinkerElements[item.GetId()] = Stage.Instantiate(_prefabElement, _container);
                row.Init(item);
                row.SetIcon(item.GetIcon());
            }
            row.SetStatus(item.GetDamage(), item.GetMaxValue());
        }
    }
}
