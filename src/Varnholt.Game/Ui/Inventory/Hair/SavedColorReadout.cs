namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>Gives its image the saved colour of the hair or the beard, whatever is being previewed.</summary>
public abstract class SavedColorReadout(CustomizeTypeUi type) : Component
{
    protected override void EachStep() => Require<Image>().Color = type.Colors.Evaluate(type.Saved.CharacterColor);
}

/// <inheritdoc/>
public sealed class ShowCurrentColorHair() : SavedColorReadout(CustomizeTypeUi.Hair);

/// <inheritdoc/>
public sealed class ShowCurrentColorBeard() : SavedColorReadout(CustomizeTypeUi.Beard);
