namespace Varnholt.Game.Debug.Tweaks;

/// <summary>An object's row in the tweak panel; a click shows its entries.</summary>
public sealed class ManagableObjectUIItem : ButtonAction
{
    public Label _gameObjectName = null!;

    ManagableObject? _managableObject;

    public void Init(ManagableObject obj) => (_managableObject, _gameObjectName.Text) = (obj, obj.Node.Name);

    public override void OnClick()
    {
        if (_managableObject != null) GetInParents<ManagableDataUI>()!.OpenManagableObjectWindow(_managableObject);
    }
}
