using Varnholt.Game.Shell;

namespace Varnholt.Game.Data.Catalogue;

/// <summary>A catalogue entry: an id, a name and a description.</summary>
public class EntityProfileBase : SOWrapper, IEntityProfile
{
    public EntityModelBase Entity { get; protected set; } = new();

    public int Id => Entity.Identifier.First;

    /// <summary>The text key of the name.</summary>
    public string Name { get => Entity.Info.Name; set => Entity.Info.Name = value; }

    /// <summary>The text key of the description.</summary>
    public string Description => Entity.Info.Description;

    protected virtual EntityCategories Category => EntityCategories.Misc;

    /// <summary>Turns this object into a blank catalogue entry with the given id.</summary>
    public virtual void InitProfile(int id) => Entity = new EntityModelBase(id, Category);

    public string GetLocalizedName() => GetLocalize(Name);

    public string GetLocalizedDescription() => GetLocalize(Description);

    string GetLocalize(string text) =>
        Entity.KeysForLocalize.Aggregate(XLocalization.Get(text), (result, entry) => result.Replace(entry.Key, XLocalization.Get(entry.Value)));
}
