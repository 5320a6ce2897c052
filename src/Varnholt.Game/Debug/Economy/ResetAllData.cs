using Varnholt.Game.Online;

namespace Varnholt.Game.Debug.Economy;

/// <summary>Replaces the account with a fresh one and quits.</summary>
public sealed class ResetAllData : ButtonAction
{
    public override void OnClick() => ResetAll();

    public static void ResetAll()
    {
        PlayerDataManager.ResetAllData();

        // An ordinary save may wait for its turn, and the old account would come back from the backend.
        PlayerDataManager.ForceSaveProgress();
        CloudSaver.AfterOpenWrites(App.Quit);
    }
}
