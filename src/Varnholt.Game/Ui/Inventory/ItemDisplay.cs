namespace Varnholt.Game.Ui.Inventory;

/// <summary>The rules that every view of an item shares.</summary>
public static class ItemDisplay
{
    /// <summary>Health, attack and armour are shown as ten times their value, truncated.</summary>
    public static int Tenfold(float value) => (int)(value * 10);

    /// <summary>
    /// Shows a figure and beside it what it gains or loses against another, ten times the difference truncated; no gain hides its text.
    /// The difference is rounded to a few places first, so that the float's error does not truncate 0.6 to 1 to a gain of 3.
    /// </summary>
    public static void ShowGain(Label figure, Label gain, float before, float after, Color up, Color down)
    {
        var change = (int)MathF.Round((after - before) * 10, 4);
        figure.Text = $"{Tenfold(after)}";
        gain.Node.SetActive(change != 0);
        (gain.Text, gain.Color) = change > 0 ? ($"(+{change})", up) : ($"({change})", down);
    }

    /// <summary>The picture of a currency beside a price.</summary>
    public static Sprite? PriceIcon(Currency currency) => PlayerDataManager.GetCurrencyProfile(currency)?.GetSprite(SpriteUsageTypes.StoreUI);

    extension(ProgressItemModel item)
    {
        /// <summary>Weapons are only ever replaced.</summary>
        public bool IsRemovable => item.GetEquipmentSlot() is EquipmentSlots.Body or EquipmentSlots.Head || item.WieldingType == WieldingTypes.Shield;

        public string CardCountText => item.IsMaxLevel() ? $"{item.AmountCard}" : $"{item.AmountCard}/{item.MaximumCard()}";

        public float CardProgress => item.IsMaxLevel() ? 1 : Scalar.Clamp01((float)item.AmountCard / item.MaximumCard());
    }
}
