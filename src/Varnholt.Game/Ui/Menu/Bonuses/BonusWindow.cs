/*
 * Builds the list of owned cards and the stat lines once, on start. It walks all bonus profiles of
 * the tournament settings, not a list of owned ones, and Add asks the user's total for each
 * profile's target and stat to see whether there is anything to show.
 */
using Varnholt.Game.Battle.Tournaments;

namespace Varnholt.Game.Ui.Menu.Bonuses;

/// <summary>The cards that the player owns in the current tournament, and what they add up to.</summary>
public sealed class BonusWindow : Component
{
    public BonusElementView bonusElementPrefab = null!;
    public RectNode buffBonusesContainer = null!;
    public RectNode debuffBonusesContainer = null!;
    public List<BonusStatChangeView> bonusStatChangeViews = [];

    /// <summary>Health and defence are shown at ten times their value.</summary>
    public static string Describe(TargetType target, StatType stat, int bonus, CharacterModel? fighter)
    {
        var scale = stat is StatType.Health or StatType.Defense ? 10 : 1;
        // For others than the player only the scaled bonus is shown, as there is no starting value
        // to add it to.
        if (target != TargetType.Self) return $"{bonus * scale}";
        // Health starts from one common base, not from the fighter; other stats start from 0 if
        // there is no fighter.
        var start = stat == StatType.Health ? TournamentFighters.BaseHealth : fighter?.GetStatAmount(stat) ?? 0;
        // A defence of 2 with a bonus of 3 reads 50(+30); a stat that is not scaled, 5(+3).
        return FormattableString.Invariant($"{(start + bonus) * scale}(+{bonus * scale})");
    }

    protected override void WhenStarted()
    {
        foreach (var card in Tournament.Settings.TournamentBonusesProfiles.OfType<TournamentBonusProfile>()) Add(card);
    }

    void Add(TournamentBonusProfile card)
    {
        var (target, stat) = (card.TournamentBonusModel.TargetType, card.TournamentBonusModel.StatType);
        var bonus = (int)Tournament.User.GetBonusAmount(target, stat);
        if (bonus != 0) Stage.Instantiate(bonusElementPrefab, target == TargetType.Self ? buffBonusesContainer : debuffBonusesContainer).Init(card);
        // A stat without a line in the list still gets its card above. A line whose total is 0 is
        // hidden.
        if (bonusStatChangeViews.Find(view => view.StatType == stat && view.TargetType == target) is not { } line) return;
        line.Node.SetActive(bonus != 0);
        line.AmountText.Text = Describe(target, stat, bonus, Tournament.User.CharacterProfile?.CharacterModel);
    }
}

/// <summary>The line for one stat in the list of owned cards.</summary>
public sealed class BonusStatChangeView : Component
{
    public StatType statType;
    public TargetType targetType;
    public Label amountText = null!;

    public StatType StatType => statType;
    public TargetType TargetType => targetType;
    public Label AmountText => amountText;
}
