/*
 * Fills the card from an account and announces when it opens and goes. Init makes a fighter record
 * for the stat lines, fills the reward cells and raises OnOpenSelect after a delay; destroying the
 * card raises OnDisableSelect. Both events are static, and SpawnPointForSelectCharacter answers
 * them by showing or hiding its preview.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Ui.Menu.Characters;

/// <summary>The card of an account's fighter: his power, the money that comes with him, and the button that takes him.</summary>
public sealed class HumanShower : Component
{
    public List<ShowerParamsProgressItem> showerParamsProgressItems = [];
    public Button selectButton = null!;
    public List<RewardElement> rewardElements = [];
    public TypeSelectedCharacter typeSelectedCharacter = TypeSelectedCharacter.None;

    public static event Action<TypeSelectedCharacter>? OnOpenSelect;

    public static event Action? OnDisableSelect;

    public Action? successTransaction { get; private set; }

    public void Init(AccountModel account, Action? apply, TypeSelectedCharacter type, Action? success)
    {
        (typeSelectedCharacter, successTransaction) = (type, success);
        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, controlledByPlayer: false, hasLinkWaveEvent: false)!;
        foreach (var line in showerParamsProgressItems)
        {
            // An account with an empty inventory shows no stat lines.
            if (account.Inventory.Count == 0) line.Node.SetActive(false);
            else line.Init(fighter);
        }
        foreach (var (index, cell) in rewardElements.Index())
        {
            // Cells beyond the account's rewards are hidden, and rewards beyond the cells are not
            // shown.
            if (index < account.CurrencyReward.Count) cell.Init(account.CurrencyReward[index], useUsageTypeByCount: false);
            else cell.Node.SetActive(false);
        }
        // A card that its window fills before it starts is filled twice, and must still act once.
        if (apply != null) selectButton.Rewire(apply);
        // SpawnPointForSelectCharacter hides its preview 0.05 seconds after its start; this longer
        // delay puts the opening after that when both start together.
        CallAfter(0.1f, () => OnOpenSelect?.Invoke(typeSelectedCharacter));
    }

    protected override void WhenStarted()
    {
        // Common fills itself from the current account. None waits for a call to Init, and the
        // remaining types are refused.
        if (typeSelectedCharacter == TypeSelectedCharacter.Common)
            Init(PlayerDataManager.GetCurrentAccount(), SelectCharacterWindow.CloseWindow, TypeSelectedCharacter.Common, null);
        else if (typeSelectedCharacter != TypeSelectedCharacter.None)
            throw new ArgumentOutOfRangeException(nameof(typeSelectedCharacter), typeSelectedCharacter, null);
    }

    protected override void WhenDestroyed() => OnDisableSelect?.Invoke();
}
