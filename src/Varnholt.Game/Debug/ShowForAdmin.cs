namespace Varnholt.Game.Debug;

/// <summary>Shows its node only while the account is an admin's. No cheat checks that right itself, so each must lie below one of these.</summary>
public sealed class ShowForAdmin : Component
{
    protected override void WhenCreated()
    {
        Node.SetActive(false);
        CallEvery(0.1f, 0.2f, () => Node.SetActive(PlayerDataManager.CurrentAccountModel is { IsAdmin: true }));
    }
}
