namespace Varnholt.Game.Data.Catalogue;

/// <summary>A database of profiles that needs no notice of changes.</summary>
public class DatabaseBase<T> : DatabaseBlueprint<T> where T : EntityProfileBase
{
    protected override void OnAddAsset(T asset) { }

    protected override void OnRemoveAsset(T asset) { }
}

/// <summary>A database of profiles that are assets of their own.</summary>
public class SODatabaseBase<T> : DatabaseBase<T> where T : EntityProfileBase;
