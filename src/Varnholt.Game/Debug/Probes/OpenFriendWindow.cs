namespace Varnholt.Game.Debug.Probes;

/// <summary>Opens the list of friends.</summary>
public sealed class OpenFriendWindow : ButtonAction
{
    public override void OnClick() => MainMenuManager.Inst.ShowWindow(UiManageablePanelType.FriendList);
}
