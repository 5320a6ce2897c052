using Varnholt.Desktop;
using Varnholt.Game.Debug.Tweaks;
using Varnholt.Game.Online;
using Varnholt.Protocol;

namespace Varnholt.Dev.Journeys.Admin;

/// <summary>Steps through the admins' panels.</summary>
static class AdminSteps
{
    extension(Player player)
    {
        /// <summary>Has the operator set or take the admin tag, and the game read it.</summary>
        public void SetAdminTag(bool isSet)
        {
            using (var backend = GameStartup.OpenEmbeddedBackend())
                backend.Operator.SetTag(CloudSaver.PlayFabId, DeploymentSettings.Current.AdminTag, isSet).Wait();
            CloudSaver.GetAllUserTags();
            player.WaitUntil(() => player.Sees("Admin/Cheats") == isSet);
        }

        /// <summary>Opens a page of the menu's cheats and clicks buttons on it.</summary>
        public void Cheat(string page, params string[] buttons)
        {
            if (!player.Sees("Cheat panel")) player.Click("Admin/Cheats");
            player.Click($"{page} tab");
            foreach (var button in buttons) player.Click($"Cheat panel/{button}");
        }

        /// <summary>Clicks a button of an overlay, which has neither name nor text key.</summary>
        public void ClickCaption(string caption) => player.Click<Button>(button => button.GetInChildren<Label>()?.Text == caption);

        public void OpenTweak(string name)
        {
            if (!player.Sees("Tweaks")) player.Click("ManagableDataUI/_openButton");
            if (player.Sees("Entries")) player.Click("Entries/Close");
            player.Click<ManagableObjectUIItem>(row => row._gameObjectName.Text == name);
        }
    }
}
