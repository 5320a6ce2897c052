namespace Varnholt.Game.Data.Catalogue;

/// <summary>The base of every catalogue asset, with a tree of child assets.</summary>
public class SOWrapper : Asset
{
    public List<SOWrapper> ChildNodes { get; } = [];
    public SOWrapper? ParentNode { get; private set; }

    public void AddObjectToAsset(SOWrapper obj)
    {
        ChildNodes.Add(obj);
        obj.ParentNode = this;
    }

    public void RemoveObjectFromAsset(SOWrapper obj)
    {
        ChildNodes.Remove(obj);
        obj.ParentNode = null;
    }

    public List<SOWrapper> GetAllIncludedObjects(SOWrapper wrapper) => [.. wrapper.ChildNodes];

    public virtual void Validate() { }
}
