/*
 * Serves as the key by which SpritesCollection finds a picture; where entries share a usage, the
 * first one in the list wins.
 */
namespace Varnholt.Game.Data.Values;

/// <summary>Which of a profile's pictures is meant.</summary>
public enum SpriteUsageTypes
{
    Default,
    StoreUI,
    CombatUI,
    DialogUI,
    LeagueIcon,
    OpenBox,
    CloseBox,
    SwordHeader,
    SwordBox,
    SwordOpenBox,
    CountSprite1,
    CountSprite2,
    CountSprite3,
    CountSprite4,
    CountSprite5,
    CountSprite6,
    None = 1000,
}
