
namespace Varnholt.Content.Tests.Screens;

/// <summary>Screens built from the content packs over a fresh default account that counts as loaded.</summary>
public abstract class AccountScreenTest : ContentTest
{
    protected AccountScreenTest()
    {
        BaseLevelUp.LoadAll();
        PlayerDataManager.AllowToGetAccount();
        PlayerDataManager.CurrentAccountModel = null;
        PlayerDataManager.IsDataLoaded = true;
    }

    public override void Dispose()
    {
        PlayerDataManager.CurrentAccountModel = null;
        PlayerDataManager.IsDataLoaded = false;
        base.Dispose();
    }
}
