using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>A control of the battle screen whose image shows only while the player has a certain action open.</summary>
public abstract class ActionButton : Component
{
    public bool BtnEnable
    {
        get => Require<Image>().IsEnabled;
        set => Require<Image>().IsEnabled = value;
    }

    protected abstract void AddTPCAction(TPCAbstractAction action);

    protected abstract void RemoveTPCAction(TPCAbstractAction action);

    protected override void WhenCreated()
    {
        TPCStaticActionListner.OnAddAction += AddTPCAction;
        TPCStaticActionListner.OnRemoveAction += RemoveTPCAction;
        BtnEnable = false;
    }

    protected override void WhenDestroyed()
    {
        TPCStaticActionListner.OnAddAction -= AddTPCAction;
        TPCStaticActionListner.OnRemoveAction -= RemoveTPCAction;
    }
}
