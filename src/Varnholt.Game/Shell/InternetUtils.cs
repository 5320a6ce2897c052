using System.Net.NetworkInformation;
using Varnholt.Game.Online;

namespace Varnholt.Game.Shell;

// Placeholder: the polling component and its event.
public static class InternetUtils
{
    public static bool IsInternetConnection() => !BackendClient.NeedsNetwork || NetworkInterface.GetIsNetworkAvailable();
}
