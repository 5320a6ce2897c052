namespace Varnholt.Game.Online.Startup;

/// <summary>Reads the player's tags again every five minutes, so that new rights and chat bans need no restart.</summary>
public sealed class CheckTagsUserManager : Component
{
    protected override void WhenStarted() => CallEvery(20, 300, CheckGetAllUserTags);

    static void CheckGetAllUserTags()
    {
        if (PlayerDataManagerExtended.IsUserDataLoaded)
            CloudSaver.GetAllUserTags();
    }
}
