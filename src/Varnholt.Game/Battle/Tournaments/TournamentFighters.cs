using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>Builds the fighters of a tournament's melee from the opponents' accounts and the player's.</summary>
public static class TournamentFighters
{
    public const int BaseStrength = 10;
    public const int BaseHealth = 20;
    public const int BaseEndurance = 10;

    const int FIRST_BOW_ID = 285;

    // One bit more would make the mask negative, which means "derive the skills from strength".
    const int MostSkillBits = 31;

    /// <summary>The bow that the player takes into the weekend's event.</summary>
    public static ProgressItemModel Bow => PlayerDataManager.GetBowByAccountOrDefault(PlayerDataManager.GetCurrentAccount(), FIRST_BOW_ID);

    /// <summary>Every bonus pack that the player has earned teaches all fighters one more skill.</summary>
    public static int SkillMask(int points) => (int)((1L << Math.Clamp(PlayerDataManager.TournamentBonusesForPoints(points), 0, MostSkillBits)) - 1);

    /// <summary>The player comes first, except among beasts.</summary>
    public static List<HumanCharacter> GetAllHumanCharacters(List<AccountModel> opponents, AvailableTournamentModel? tournament) =>
        PlayerDataManager.GetTournamentType(tournament) switch
        {
            TournamentType.SkeletonTournament or TournamentType.None => [],
            TournamentType.WithBeasts =>
            [
                .. opponents.Select(account => ForeignSave.Build(account, Beast)).OfType<HumanCharacter>(),
                Named(InOwnGear(PlayerDataManager.GetCurrentAccount(), true), CloudSaver.DisplayName),
            ],
            TournamentType.FullEquip => WithBonuses(opponents, InOwnGear),
            TournamentType.OnlyRating or TournamentType.GetCurrency => WithBonuses(opponents, Stripped),
            var type when Tournament.IsEvent(type) => ForEvent(opponents, type),
            var type => throw new ArgumentOutOfRangeException(nameof(tournament), type, "Unknown type of tournament."),
        };

    static HumanCharacter InOwnGear(AccountModel account, bool isPlayer) =>
        SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, isPlayer, hasLinkWaveEvent: false);

    static HumanCharacter Stripped(AccountModel account, bool isPlayer)
    {
        account.SetStatSelectedCharacter(StatType.Strength, BaseStrength);
        account.SetStatSelectedCharacter(StatType.Health, BaseHealth);
        account.SetStatSelectedCharacter(StatType.Endurance, BaseEndurance);
        account.GetSelectedCharacterProperty().EquipItemsIds.Clear();
        account.CharacterEquipModel = new();
        return InOwnGear(account, isPlayer);
    }

    static HumanCharacter Beast(AccountModel account)
    {
        var beast = Named(InOwnGear(account, false), account.DisplayName);
        beast.UnitType = beast.Appearance.UnitType = UnitType.Beast;

        // The account's body and its dye would take the place of the tiger's.
        beast.Appearance.SkinnedMeshRenderer = null;
        beast.AccountReskinModel = null;
        return beast;
    }

    static List<HumanCharacter> ForEvent(List<AccountModel> opponents, TournamentType type)
    {
        PlayerDataManager.GetCurrentAccount().SaveTourneyEquipForCharacter(type);
        return WithBonuses(opponents, (account, isPlayer) =>
        {
            if (isPlayer && type == TournamentType.EventWeekendTournament) account.EquipProgressItem(Bow);
            return SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccountForRarityTourney(account, type, isPlayer);
        });
    }

    /// <summary>Each fighter gains from his own cards and suffers from everybody else's; an opponent who cannot be made stays away.</summary>
    static List<HumanCharacter> WithBonuses(List<AccountModel> opponents, Func<AccountModel, bool, HumanCharacter> build)
    {
        var player = Named(build(PlayerDataManager.GetCopyCurrentAccountModel(), true), CloudSaver.DisplayName);
        List<Entrant> entrants =
        [
            Entrant.Of(player, Tournament.User, isPlayer: true),
            .. opponents.Select(account => ForeignSave.Build(account, Opponent)).OfType<Entrant>(),
        ];
        return [.. entrants.Select(Fighter)];

        // The record of the tournament comes first: an event's opponent is dressed by it. His cards are counted here too, so that an
        // opponent whose cards cannot be counted stays away like one who cannot be made.
        Entrant Opponent(AccountModel account)
        {
            var progress = PlayerDataManager.GetProgressInCurrentTournament(account) ?? new();
            return Entrant.Of(Named(build(account, false), account.DisplayName), progress, isPlayer: false);
        }

        HumanCharacter Fighter(Entrant entrant, int index)
        {
            var fighter = entrant.Fighter;
            fighter.MaxStrength = MathF.Max(fighter.MaxStrength + Bonus(index, StatType.Strength), HumanCharacter.BaseStat);
            fighter.MaxHealth = MathF.Max(fighter.MaxHealth + Bonus(index, StatType.Health), HumanCharacter.BaseStat);
            fighter.MaxEndurance = MathF.Max(fighter.MaxEndurance + Bonus(index, StatType.Endurance), HumanCharacter.BaseStat);
            fighter.MaxPassiveBlock = MathF.Max(fighter.MaxPassiveBlock + Bonus(index, StatType.Defense), 0);
            fighter.AiLevelMask = SkillMask(Tournament.User.CountPoint);
            return fighter;
        }

        float Bonus(int index, StatType stat) =>
            entrants[index].Own[stat] + entrants.Where((_, other) => other != index).Sum(other => other.AgainstOthers[stat]);
    }

    static readonly StatType[] CardStats = [StatType.Strength, StatType.Health, StatType.Endurance, StatType.Defense];

    /// <summary>A fighter with what his cards give him and what they take from everybody else, by stat.</summary>
    sealed record Entrant(HumanCharacter Fighter, Dictionary<StatType, float> Own, Dictionary<StatType, float> AgainstOthers)
    {
        public static Entrant Of(HumanCharacter fighter, TournamentProgress progress, bool isPlayer)
        {
            var own = CardStats.ToDictionary(stat => stat, stat => progress.GetBonusAmount(TargetType.Self, stat));
            if (isPlayer) own = own.ToDictionary(bonus => bonus.Key, bonus => Tournament.Boosted(bonus.Value, bonus.Key));
            return new(fighter, own, CardStats.ToDictionary(stat => stat, stat => progress.GetBonusAmount(TargetType.AllEnemy, stat)));
        }
    }

    static HumanCharacter Named(HumanCharacter fighter, string name)
    {
        fighter.Name = name;
        return fighter;
    }
}
