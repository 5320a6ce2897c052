/*
 * Maps Hair or Beard to the saved property and the gradient used by the sliders and readouts. The
 * selected character is looked up at each access to Saved, and an undefined type throws instead of
 * passing for a beard.
 */
namespace Varnholt.Game.Ui.Inventory.Hair;

public enum CustomizeTypeUi { Beard, Hair }

/// <summary>What differs between choosing hair and choosing a beard.</summary>
static class CustomizeTypes
{
    extension(CustomizeTypeUi type)
    {
        public bool IsHair => type switch
        {
            CustomizeTypeUi.Hair => true,
            CustomizeTypeUi.Beard => false,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

        public CustomizeItemProperty Saved => type.IsHair ? Character.CurrentHair : Character.CurrentBeard;

        public Gradient Colors => type.IsHair ? HairPrefabAsset.Gradient : BeardPrefabAsset.Gradient;
    }

    static CharacterProperty Character => PlayerDataManager.GetCurrentAccount().GetSelectedCharacterProperty();
}
