namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>Shows the number of the saved hair or beard, whatever is being previewed.</summary>
public abstract class SavedIndexReadout(CustomizeTypeUi type) : Component
{
    int? _shown;

    protected override void EachStep()
    {
        if (_shown != type.Saved.Id) Require<Label>().Text = $"{_shown = type.Saved.Id}";
    }
}

/// <inheritdoc/>
public sealed class ShowCurrentIndexHair() : SavedIndexReadout(CustomizeTypeUi.Hair);

/// <inheritdoc/>
public sealed class ShowCurrentIndexBeard() : SavedIndexReadout(CustomizeTypeUi.Beard);
