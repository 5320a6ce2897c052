/*
 * Displays one piece of a reward in either of two exclusive forms. The Init overloads for
 * currencies, profiles and sprites end in Show, which fills the picture and figure, while the one
 * for a progress model fills the card. ShowPart switches between the forms, so a cell can be
 * filled again with another kind. SetAnimationValue moves and fades only the picture and figure,
 * relative to the places recorded on creation.
 */
using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>One cell of a reward: a picture with a figure, or an item's card.</summary>
public sealed class RewardElement : Component
{
    public Image icon = null!;
    public Label amountText = null!;
    public Label? customText;
    public ShowProgressItemModel? showProgressItemModel;
    public Node? baseElement;
    public LtAnimation? ltAnimation;
    public float animationHeight = 100;

    Vector2 iconInitialLocalPosition;
    Vector2 amountTextInitialLocalPosition;

    public LtAnimation? LtAnimation => ltAnimation;

    public void Init(Sprite? sprite, int customValue) => Show(sprite, $"{customValue}");

    public void Init(ProgressItemModel? model, int additionCount, bool isShowProgress)
    {
        // Without a model the cell keeps whatever it showed before.
        if (model is null) return;

        ShowPart(isCard: true);
        showProgressItemModel?.Init(model, null);
        // A count of 3 adds the text "X3"; zero or less leaves the card's additional text alone.
        if (additionCount > 0) showProgressItemModel?.SetAdditionText($"X{additionCount}");
    }

    public void Init(int profileId, int customValue, bool isCustomText)
    {
        // Ids of zero or below are skipped without a profile lookup, and the cell stays as it was.
        if (profileId > 0) Init(EntityProfilesDb.GetProfile<ItemProfileBase>(profileId), isShowName: false, customValue, isCustomText);
    }

    public void Init(ItemProfileBase? profile, bool isShowName, int customValue, bool isCustomText)
    {
        if (profile is null) return;

        // The main label holds either the localized name or the number, never both; the
        // description goes to the separate custom text, if asked for.
        Show(profile.GetSprite(SpriteUsageTypes.Default), isShowName ? XLocalization.Get(profile.Name) : $"{customValue}",
            isCustomText ? XLocalization.Get(profile.GetLocalizedDescription()) : null);
    }

    /// <summary>
    /// Shows a range instead of a fixed amount: limits of 10 and 50 read "10 - 50".
    /// </summary>
    public void Init(RandomCurrencyData data) => Show(SpriteOf(data.CurrencyType, SpriteUsageTypes.StoreUI), $"{data.MinValue} - {data.MaxValue}");

    /// <summary>
    /// With the flag the picture depends on the amount; without it, each amount of a currency uses
    /// the store picture.
    /// </summary>
    public void Init(CurrencyProperty currency, bool useUsageTypeByCount) =>
        Init(SpriteOf(currency.Type, useUsageTypeByCount ? currency.Type.UsageTypesByCount(currency.Amount) : SpriteUsageTypes.StoreUI), currency.Amount);

    /// <summary>At 0 the picture and figure are invisible above their places; at 1 they have dropped in.</summary>
    public void SetAnimationValue(float value)
    {
        // Clamped before use, so an easing that overshoots cannot push the parts past their places
        // or the alpha out of range.
        icon.Alpha = amountText.Alpha = value = Scalar.Clamp01(value);
        // With a height of 100, a value of 0.25 leaves the parts 75 above their places and a
        // quarter visible.
        var lift = Vector2.UnitY * animationHeight * (1 - value);
        icon.RectNode.AnchoredPosition = iconInitialLocalPosition + lift;
        amountText.RectNode.AnchoredPosition = amountTextInitialLocalPosition + lift;
    }

    /// <summary>
    /// The resting places must be read before SetAnimationValue first moves the parts, because
    /// every lift is added to them.
    /// </summary>
    protected override void WhenCreated() =>
        (iconInitialLocalPosition, amountTextInitialLocalPosition) = (icon.RectNode.AnchoredPosition, amountText.RectNode.AnchoredPosition);

    /// <summary>
    /// A currency without a profile yields no sprite, and the cell then shows its figure alone.
    /// </summary>
    static Sprite? SpriteOf(Currency currency, SpriteUsageTypes usage) => PlayerDataManager.GetCurrencyProfile(currency)?.GetSprite(usage);

    void Show(Sprite? sprite, string amount, string? description = null)
    {
        ShowPart(isCard: false);
        (icon.Sprite, amountText.Text) = (sprite, amount);
        // Hidden and emptied when there is no description, so a refilled cell does not keep the
        // text of its former reward.
        customText?.Node.SetActive(description is not null);
        customText?.Text = description ?? "";
    }

    void ShowPart(bool isCard)
    {
        baseElement?.SetActive(!isCard);
        showProgressItemModel?.Node.SetActive(isCard);
    }
}
