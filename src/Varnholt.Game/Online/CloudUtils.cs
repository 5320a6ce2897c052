using Varnholt.Game.Online.Startup;
using Varnholt.Protocol;

namespace Varnholt.Game.Online;

/// <summary>Notices a ban in any error of the backend.</summary>
public static class CloudUtils
{
    public static void CheckPlayFabError(BackendError error)
    {
        if (error.code != BackendError.Banned)
            return;
        BannedUserManager.IsBannedUser = true;
        if (PlayerDataManager.IsDataLoaded)
            PlayerDataManager.GetCurrentAccount().IsBannedTag = true;
    }
}
