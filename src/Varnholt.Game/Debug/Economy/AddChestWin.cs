namespace Varnholt.Game.Debug.Economy;

/// <summary>Counts one win towards the victory chest.</summary>
public sealed class AddChestWin : ButtonAction
{
    public override void OnClick() => AddWin();

    public static void AddWin() => PlayerDataManager.AddWinFightChest();
}
