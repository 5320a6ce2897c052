/*
 * Runs the hub between fights. Init books a pending loss, then either pays out an ended run or
 * lets ShowFightPanel redraw gear, repairs, health, score and stats from WaveRun. It runs at
 * start, on every repair change and as a callback of the selection panel, so it must stand being
 * repeated. Clicking a slot opens that panel, where Dress previews an item on copyAccountModel and
 * Equip changes the run itself. StartFight builds both sides and hands them to the battle
 * generator.
 */
using Varnholt.Game.Battle.Waves.Gear;
using Varnholt.Game.Battle.Waves.Ladder;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Battle.Waves;

/// <summary>The hub of a wave-event run: its gear, wounds, repairs and prizes, and the way into the next fight.</summary>
public sealed class WaveEventWindow : UiManageablePanel, IBackHandler
{
    /// <summary>
    /// Scales only the text: 35 of 50 points reads 350/500, while the slider is filled from the
    /// unscaled values.
    /// </summary>
    const int ShownPerHealthPoint = 10;

    public Label _currentHealth = null!;
    public Image _healthSlider = null!;
    public Button _startButton = null!, _restartEvent = null!, _getReward = null!;
    public Label _wins = null!;
    public LoseCountWaveElement _loseCountWaveElement = null!;
    public RepairPanelWaveEvent _repairPanelWaveEvent = null!;
    public WaveEventRewardConstructor rewardConstructor = null!;
    public ShowParamsWaveEvent[] statShowers = [];
    public ShowProgressItemModel _helmet = null!, _armor = null!, _leftHand = null!, _rightHand = null!;
    public SelectItemPanelWaveEvent _selectItemPanelWaveEvent = null!;

    /// <summary>Wears the run's equipment and whatever is being tried on.</summary>
    AccountModel copyAccountModel = null!;

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    static int MaxHealth => Account.GetStatSelectedCharacter(StatType.Health);

    public void Init()
    {
        PlayerDataManager.HasNeedRepairSuccessWaveEventNotification = false;

        // The fighter fell, and the fight was left before that could be booked.
        if (PlayerDataManager.GetCurrentHealthWaveEvent(MaxHealth) == 0)
        {
            PlayerDataManager.AddLoseWaveEvent();
            PlayerDataManager.SaveProgress();
        }

        // Checked after the booking above, since that loss may be the one that ends the run. In
        // that case the reward is shown and the fight panel is not drawn.
        if (!CheckForReward()) ShowFightPanel();
    }

    /// <summary>
    /// Returns false when the press was used up by closing the selection panel, and true when that
    /// panel was not open.
    /// </summary>
    public bool Back()
    {
        if (!_selectItemPanelWaveEvent.Node.IsActive) return true;
        _selectItemPanelWaveEvent.ClosePanel();
        return false;
    }

    protected override void WhenStarted()
    {
        PlayerDataManager.ChangeRepairWaveEvent += Init;
        _startButton.Clicked.Add(StartFight);
        _restartEvent.Clicked.Add(RestartEvent);
        _getReward.Clicked.Add(GetReward);
        Init();
        ArmoryMenuCameraController.Instance.OnWaveEventCamera();
    }

    protected override void WhenDestroyed()
    {
        // The event belongs to PlayerDataManager and outlives this window, so a handler left on it
        // would call Init on a destroyed hub.
        PlayerDataManager.ChangeRepairWaveEvent -= Init;
        StaticCharacterCustomizator.OnlyDressCloth();
    }

    static bool CheckForReward()
    {
        if (!WaveRun.HasEnded) return false;
        GetReward();
        return true;
    }

    static void GetReward()
    {
        // PayOut replaces the run with a fresh one, so a repeated call stops here instead of
        // paying again, as long as a fresh run does not count as ended.
        if (!WaveRun.HasEnded) return;
        OpenRewardWindow.ShowReward(WaveRun.PayOut());
        OpenRewardWindow.WindowClosed += LeaveHub;

        static void LeaveHub()
        {
            // The handler removes itself first, because the event is static and would otherwise
            // call it again when later reward windows close.
            OpenRewardWindow.WindowClosed -= LeaveHub;
            // Steps back only if the hub is still the active window; otherwise the player would be
            // taken out of some other window.
            if (MainMenuManager.Inst?.ActiveWindow?.Get<WaveEventWindow>() != null) MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);
        }
    }

    static void RestartEvent()
    {
        WaveEventDataManager.CreateWaveEventProperty();
        MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);
    }

    static void StartFight()
    {
        // Only the right hand counts: a shield alone, or a right-hand entry with id 0, does not
        // let the fight start.
        if (!HaveWeaponInHand())
        {
            MessagesManager.ShowOverlayMessageRed(XLocalization.Get("equip@weapon"));
            return;
        }

        var player = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(WaveRun.DressedAccount(), controlledByPlayer: true, hasLinkWaveEvent: true);
        // Wounds carry over between fights, so the stored health replaces the one the fighter was
        // created with. It is set after creation because the lookup needs the fighter's own
        // MaxHealth.
        player.CurrentHealth = PlayerDataManager.GetCurrentHealthWaveEvent(player.MaxHealth);
        // Waves are counted from 1: with 0 wins the first wave is fetched, with 4 wins the fifth.
        var enemies = WaveEventDataManager.GetEnemyByWave(WaveRun.State.Wins + 1, PlayerDataManager.GetCopyCurrentAccountModel());
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(SceneId.Arena5, new(0, 0, 0, 0), [[player], enemies])
            .OverrideMode(BattleMode.WaveEventMatch).OverrideType(BattleType.WaveEventFight));
    }

    static bool HaveWeaponInHand() => WaveRun.Equipment.RightHandModel is { BaseProfileId: > 0 };

    static void UnEquipBrokenOrRepairItems()
    {
        foreach (var item in WaveRun.Items.Where(item => !item.IsUsable))
        {
            WaveRun.UnEquip(item);
            // The spares are kept as ids apart from the equipment, so taking an item off does not
            // remove it from them; RemoveAll also clears duplicates.
            WaveRun.State.Inventory.RemoveAll(id => id == item.ProfileId);
        }
    }

    void ShowFightPanel()
    {
        // Comes first because the slots and the dressed copy below are read from the equipment
        // that it changes.
        UnEquipBrokenOrRepairItems();
        UpdateRepair();
        UpdateEquip();
        rewardConstructor.UpdateRewardPanel();
        UpdateCurrentHealth();
        UpdateWinsLose();
        // A fresh copy discards whatever was being tried on. It is then passed as both old and new
        // model, so the stats have no difference to compare.
        copyAccountModel = WaveRun.DressedAccount();
        ShowStats(copyAccountModel, copyAccountModel);
        _startButton.SetShown(!WaveRun.HasEnded);
        _getReward.SetShown(WaveRun.HasEnded);
    }

    void UpdateRepair() => _repairPanelWaveEvent.Init(WaveRun.Items.FindAll(item => item.HasRepairProcess));

    void UpdateWinsLose()
    {
        _wins.Text = $"Wins: {WaveRun.State.Wins}/{WaveEventDataManager.MaxWins()}";
        _loseCountWaveElement.Init(WaveRun.State.Lose);
    }

    void UpdateEquip()
    {
        var worn = WaveRun.Equipment;
        ShowSlot(_helmet, worn.HelmetModel, HelmetSelect);
        ShowSlot(_armor, worn.ArmorModel, ArmorSelect);
        ShowSlot(_leftHand, worn.LeftHandModel, LeftHandSelect);
        ShowSlot(_rightHand, worn.RightHandModel, RightHandSelect);
    }

    static void ShowSlot(ShowProgressItemModel card, ProgressItemModel? item, Action<ShowProgressItemModel> select)
    {
        card.Init(item, select);
        // An empty slot looks up id 0, so the card is still given a result and does not keep the
        // property of the item it showed before.
        card.SetWaveEventProperty(PlayerDataManager.GetEventWaveItemPropertyById(item?.BaseProfileId ?? 0));
    }

    void HelmetSelect(ShowProgressItemModel card) => OpenSelectList([WieldingTypes.Helmet], WornId(card));

    void ArmorSelect(ShowProgressItemModel card) => OpenSelectList([WieldingTypes.Armor], WornId(card));

    void LeftHandSelect(ShowProgressItemModel card) => OpenSelectList([WieldingTypes.Shield], WornId(card));

    /// <summary>
    /// The right hand takes three kinds of weapon, while each of the other slots takes a single
    /// kind.
    /// </summary>
    void RightHandSelect(ShowProgressItemModel card) => OpenSelectList([WieldingTypes.OneHanded, WieldingTypes.TwoHanded, WieldingTypes.Bow], WornId(card));

    static int WornId(ShowProgressItemModel card) => card.CurrentProgressItemModel?.BaseProfileId ?? 0;

    void UpdateCurrentHealth()
    {
        var current = PlayerDataManager.GetCurrentHealthWaveEvent(MaxHealth);
        _currentHealth.Text = $"{current * ShownPerHealthPoint:F0}/{MaxHealth * ShownPerHealthPoint:F0}";
        _healthSlider.FillAmount = current / MaxHealth;
    }

    void ShowStats(AccountModel oldModel, AccountModel newModel)
    {
        StaticCharacterCustomizator.SetDressAccount(newModel);
        foreach (var figure in statShowers) figure.ShowParams(oldModel, newModel);
    }

    void OpenSelectList(List<WieldingTypes> kinds, int lastId)
    {
        _selectItemPanelWaveEvent.Init(kinds, lastId, Equip, Dress, Init);
        _selectItemPanelWaveEvent.OpenPanel();
    }

    void Dress(WaveItemProperty item)
    {
        // A worn-out item is previewed at upgrade level 1 whatever its own level: one of level 5
        // that needs repair is shown with the stats of level 1.
        var tried = new ProgressItemModel(item.ProfileId) { UpgradeLevel = item.NeedRepair() ? 1 : item.Level };
        // Only the copy is changed, so the run's equipment and the save stay as they were. The
        // next preview starts from this same copy until ShowFightPanel rebuilds it.
        copyAccountModel.CharacterEquipModel.EquipProgressItem(tried, PlayerDataManager.GetBaseRightItemForWaveEvent());
        // The old side is built anew from the run, so the comparison is with what is really worn
        // and not with the previous preview.
        ShowStats(WaveRun.DressedAccount(), copyAccountModel);
    }

    void Equip(WaveItemProperty item, int lastId)
    {
        // TryEquip refuses an item that is worn out or under repair, and the panel then stays open
        // for another choice. On success it has already saved.
        if (WaveRun.TryEquip(item)) _selectItemPanelWaveEvent.ClosePanel();
    }
}
