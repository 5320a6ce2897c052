/*
 * Describes what subscriptions grant and lets several be combined with +. The operator joins the
 * source offers, turns on a perk if either side has it, and sums currencies by type through
 * AddCurrencyProperty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Game.Data.Store;

/// <summary>The daily currencies and the perks of one or more subscriptions.</summary>
public sealed class SubscriptionRewardProperty
{
    public List<InAppOfferType> SourceOffers { get; set; } = [];
    public List<CurrencyProperty> Currencies { get; set; } = [];
    public bool ChangeNameColor { get; set; }
    public bool DoubleRating { get; set; }
    public bool DoubleGold { get; set; }
    public bool DoubleKillExp { get; set; }

    [return: NotNullIfNotNull(nameof(first)), NotNullIfNotNull(nameof(second))]
    public static SubscriptionRewardProperty? operator +(SubscriptionRewardProperty? first, SubscriptionRewardProperty? second)
    {
        // With one side null the other is returned as the same instance, not a copy, so changing
        // the result changes the operand. Two nulls give null.
        if (first == null || second == null)
            return first ?? second;

        var sum = new SubscriptionRewardProperty
        {
            SourceOffers = [.. first.SourceOffers, .. second.SourceOffers],
            ChangeNameColor = first.ChangeNameColor || second.ChangeNameColor,
            DoubleRating = first.DoubleRating || second.DoubleRating,
            DoubleGold = first.DoubleGold || second.DoubleGold,
            DoubleKillExp = first.DoubleKillExp || second.DoubleKillExp,
        };
        // Adding into the new object's own list leaves both operands intact: 20 gems plus 30 gems
        // becomes one entry of 50.
        first.Currencies.ForEach(sum.AddCurrencyProperty);
        second.Currencies.ForEach(sum.AddCurrencyProperty);
        return sum;
    }

    public void AddCurrencyProperty(CurrencyProperty property) => Currencies.EnsureEntry(property.Type).Amount += property.Amount;
}
