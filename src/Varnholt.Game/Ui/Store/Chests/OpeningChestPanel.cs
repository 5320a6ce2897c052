/*
 * Fills the row with one element for each configured slot and binds it to its index. Elements
 * already in the list are reused, so with two listed and a maximum of four, only indexes 2 and 3
 * are instantiated.
 */
namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>The main menu's row of chest slots.</summary>
public sealed class OpeningChestPanel : Component
{
    public OpeningChestElement prefabOpeningChestElement = null!;
    public Node container = null!;
    public List<OpeningChestElement> openingChestElementInstances = [];

    public void Init()
    {
        for (var index = 0; index < EntityProfilesDb.GameSettings.MaxOpeningChestSlots; index++)
        {
            if (index == openingChestElementInstances.Count) openingChestElementInstances.Add(Stage.Instantiate(prefabOpeningChestElement, container));
            openingChestElementInstances[index].Init(index);
        }
    }

    protected override void WhenStarted() => Init();
}
