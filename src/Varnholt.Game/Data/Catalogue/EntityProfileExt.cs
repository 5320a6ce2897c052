namespace Varnholt.Game.Data.Catalogue;

/// <summary>A profile with a level range.</summary>
public class EntityProfileExt : EntityProfileBase
{
    public EntityModelExt EntityWithLevel { get; } = new();

    public bool InLevelRange(int level) => EntityWithLevel.Levels.First <= level && level <= EntityWithLevel.Levels.Second;
}
