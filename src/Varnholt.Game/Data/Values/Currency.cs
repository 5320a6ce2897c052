namespace Varnholt.Game.Data.Values;

/// <summary>Everything that the player can hold an amount of.</summary>
public enum Currency
{
    Gold,
    MedalRed,
    MedalBlue,
    InApp,
    AdsToken,
    BattlePass,
    FreeColor,
    Gems,
    AccountExp,
    UpgradePoints,
    QuestPoints,
    None = 1000,
}
