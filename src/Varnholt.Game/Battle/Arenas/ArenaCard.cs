/*
 * Shows an arena's stakes and the player's glory in it. Init stores the configuration, fills the
 * fixed texts and ends with UpdateCard, which redraws only what depends on glory and can be called
 * again alone.
 */
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Game.Battle.Arenas;

/// <summary>One arena's stakes, and how far the player has come in it.</summary>
public sealed class ArenaCard : Component
{
    const int GloryForAllKills = 5;
    const int LastArenaId = 3;

    public Label titleText = null!;
    public Image picture = null!;
    public Label winText = null!;
    public Label lossText = null!;
    public Label betText = null!;
    public Node energyPanel = null!;
    public Label energyChanceText = null!;
    public Label gloryText = null!;
    public Image gloryBar = null!;
    public Label needGloryText = null!;
    public string needGloryKey = "";
    public Button infoButton = null!;

    ArenaConfiguration? _config;

    /// <summary>
    /// Before Init has run, the arena chosen on the screen stands in.
    /// </summary>
    public ArenaConfiguration Config => _config ?? DMSettings.CurrentArena;

    public void Init(ArenaConfiguration config)
    {
        _config = config;
        // The first card shown marks the arena progress as started and saves it; later calls, or
        // an account without progress, skip this.
        if (PlayerDataManager.GetCurrentArenaProgressProperty() is { IsStarted: false } progress)
        {
            progress.IsStarted = true;
            PlayerDataManager.SaveProgress();
        }

        // Once glory reaches the arena's maximum rating, the card promises 0 for a win.
        var paysGlory = DMSettings.Glory < FightMath.GetMaxRatingByArenaId(config.ArenaId);
        var isTicketSure = PlayerDataManager.GetBoosterProperties(BoosterType.EnergyTournamentGotArena).Count > 0;
        (titleText.Key, picture.Sprite) = (config.ArenaName, config.ArenaSprite);
        winText.Text = $"{(paysGlory ? config.AddGloryForWin + GloryForAllKills : 0)}";
        (lossText.Text, betText.Text) = ($"-{config.RemoveGloryForLose}", $"{config.Bet}");
        energyPanel.SetActive(config.EnergyRewardChance > 0);
        // A chance of 0.25 reads 25%; an active ticket booster makes it 100%.
        energyChanceText.Text = $"{(isTicketSure ? 100 : config.EnergyRewardChance * 100):F0}%";
        UpdateCard();
    }

    public void UpdateCard()
    {
        var (glory, most) = (DMSettings.Glory, Config.MaxGloryProgress);
        gloryText.Text = Config.ArenaId == LastArenaId ? $"{glory}" : $"{Math.Clamp(glory, 0, most)}/{most}";
        // The last arena has no upper goal, so its bar is measured against the entry glory. The
        // cast keeps the fraction: 150 of 200 fills 0.75.
        gloryBar.FillAmount = (float)glory / (Config.ArenaId == LastArenaId ? Config.NeedGlory : most);
        // At 80 glory of 100 needed, the text gets 20; once there is enough, it stays unchanged.
        if (glory < Config.NeedGlory) needGloryText.Text = XLocalization.Get(needGloryKey, "number", Config.NeedGlory - glory);
    }

    public void OnClickInfoButton() => ShowChestsWindow.ShowChests(PlayerDataManager.GetAllArenaRewardProfile(Config.ArenaId));

    protected override void WhenCreated() => infoButton.Clicked.Add(OnClickInfoButton);
}
