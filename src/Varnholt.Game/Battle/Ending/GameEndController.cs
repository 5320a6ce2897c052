using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Combat.Controller.TimeScaling;

namespace Varnholt.Game.Battle.Ending;

/// <summary>Owns the panels that cover a battle, as its children: the pause while it lasts, and the outcome when it is over.</summary>
public sealed class GameEndController : Component
{
    const float EndTimeScale = 0.3f;

    public Node _vctrPanelPrefub = null!;
    public Node _deadPanelPrefub = null!;
    public Node _pausePanelPrefub = null!;
    public Node leagueRewardPanel = null!;
    public Node newItemLeague = null!;
    public Node pauseBattleRoyal = null!;
    public Node pauseDailyEvent = null!;
    public Node rateDialogPrefab = null!;
    public List<Node> _hideOnEnd = [];
    public List<DelaySettings> delaySettings = [];

    /// <summary>In seconds of slowed time.</summary>
    public float defaultDelay = 1;

    static GameEndController? s_instance;

    Node? _pausePanel;
    TimeScaleLimit? _scaleLimit;

    public static event Action? OnSpawnVictoryPanel;

    /// <summary>Null outside a battle.</summary>
    public static GameEndController Instance => s_instance != null ? s_instance : null!;

    public bool IsGameEnded { get; private set; }

    public void TogglePause() => TogglePause(Node);

    public void TogglePause(Node container)
    {
        if (IsGameEnded) return;
        if (_pausePanel != null) _pausePanel.Destroy();
        else _pausePanel = Stage.Instantiate(PausePanelOf(StaticBattleGenerator.CurrentBattleParams.Type), container);
    }

    public GamePanelVictory ShowVictoryPanel()
    {
        var panel = ShowOnly(_vctrPanelPrefub).Require<GamePanelVictory>();
        OnSpawnVictoryPanel?.Invoke();
        return panel;
    }

    public void ShowNewLeaguePanel() => ShowOnly(newItemLeague);

    /// <summary>
    /// Puts up the chest of the league that the last win has completed, whose take button then leads on to the new league. A victory leads
    /// here, not straight on to the new league: no other panel holds this chest, so the league's prize would never be shown. Nor can the
    /// new league's own panel hold it, since its take button would then put it up again, and again, with no way out.
    /// </summary>
    public void ShowLeagueRewardPanel() => ShowOnly(leagueRewardPanel);

    protected override void WhenCreated()
    {
        if (Instance != null)
        {
            Stage.Destroy(this);
            return;
        }

        s_instance = this;
        StaticBattleGenerator.OnFinish += OnFinish;
    }

    protected override void WhenDestroyed()
    {
        TimeScaleManager.Remove(_scaleLimit);
        StaticBattleGenerator.OnFinish -= OnFinish;
    }

    Node PausePanelOf(BattleType type) => type switch
    {
        BattleType.BattleRoyal => pauseBattleRoyal,
        BattleType.ArcherFight => pauseDailyEvent,
        BattleType.FriendFight => throw NoRuleFor(type),
        _ => _pausePanelPrefub,
    };

    /// <summary>No start parameters are built with this type, so nothing here knows what it would show.</summary>
    internal static ArgumentOutOfRangeException NoRuleFor(BattleType type) => new(nameof(type), type, "No panel serves this type of battle.");

    void OnFinish(BattleResult result)
    {
        StaticBattleGenerator.OnFinish -= OnFinish;
        IsGameEnded = true;
        TimeScaleManager.Add(_scaleLimit = new(EndTimeScale));

        // A tournament's panel tells the outcome itself.
        var type = result.StartParams.Type;
        if (type == BattleType.FriendFight) throw NoRuleFor(type);
        var delay = delaySettings.Find(entry => entry.BattleType == type)?.Delay ?? defaultDelay;
        CallAfter(delay, result.IsPlayerAlive || type == BattleType.BattleRoyal ? () => Win(result) : () => Dead(result));
    }

    void Win(BattleResult result)
    {
        ShowVictoryPanel();
        HideControls();
        AfterBattlePrompts.CheckTooHighQuality(result);
        AfterBattlePrompts.ShowRateAppIfNeeded(result, rateDialogPrefab);
    }

    void Dead(BattleResult result)
    {
        Stage.Instantiate(_deadPanelPrefub, Node);
        HideControls();
        AfterBattlePrompts.CheckTooHighQuality(result);
    }

    void HideControls()
    {
        foreach (var control in _hideOnEnd.Where(control => control != null)) control.SetActive(false);
    }

    Node ShowOnly(Node template)
    {
        foreach (var child in Node.Children) child.Destroy();
        return Stage.Instantiate(template, Node);
    }

    /// <summary>How long one type of battle lingers before its outcome is shown.</summary>
    public sealed record DelaySettings(BattleType BattleType, float Delay);
}
