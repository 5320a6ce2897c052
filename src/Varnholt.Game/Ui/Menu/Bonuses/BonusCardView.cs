/*
 * Fills a card's image and label from a bonus profile. Init keeps the profile and calls
 * UpdateView, which runs the image step and then the text step; subclasses override these steps or
 * DescriptionOf to add their own.
 */
namespace Varnholt.Game.Ui.Menu.Bonuses;

/// <summary>A bonus card's picture and description, coloured by whom it affects.</summary>
public abstract class BonusCardView : Component
{
    public Image bonusCardImage = null!;
    public Label bonusCardText = null!;
    public Color selfBonusColor = Color.White;
    public Color enemyBonusColor = Color.White;

    TournamentBonusProfile? _profile;

    public TournamentBonusProfile? Profile => _profile;

    /// <summary>
    /// A null profile is stored but nothing is redrawn, so the last picture and text stay on the
    /// card.
    /// </summary>
    public void Init(TournamentBonusProfile? profile)
    {
        _profile = profile;
        if (profile is not null) UpdateView(profile);
    }

    protected virtual void UpdateView(TournamentBonusProfile card)
    {
        UpdateCardImage(card);
        UpdateCardText(card);
    }

    protected virtual void UpdateCardImage(TournamentBonusProfile card) =>
        bonusCardImage.Sprite = card.GetSprite(SpriteUsageTypes.Default);

    protected virtual string DescriptionOf(TournamentBonusProfile card) => card.GetLocalizedDescription();

    protected void UpdateCardText(TournamentBonusProfile card)
    {
        bonusCardText.Text = DescriptionOf(card);
        // A target type other than these two keeps the colour that the label already has.
        bonusCardText.Color = card.TournamentBonusModel.TargetType switch
        {
            TargetType.Self => selfBonusColor,
            TargetType.AllEnemy => enemyBonusColor,
            _ => bonusCardText.Color,
        };
    }
}
