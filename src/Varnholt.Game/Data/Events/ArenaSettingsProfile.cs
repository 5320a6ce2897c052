/*
 * Pairs an arena period's profile with its settings model, which InitProfile replaces with a blank
 * one.
 */
namespace Varnholt.Game.Data.Events;

/// <summary>The settings of an arena period.</summary>
public sealed class ArenaSettingsProfile : EntityProfileInGame
{
    public ArenaSettingsModel ArenaSettingsModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        ArenaSettingsModel = new();
    }
}
