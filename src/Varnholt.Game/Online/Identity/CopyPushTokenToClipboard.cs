using Varnholt.Game.Shell;

namespace Varnholt.Game.Online.Identity;

/// <summary>Makes its button copy the push token, for testers.</summary>
public sealed class CopyPushTokenToClipboard : Component
{
    protected override void WhenStarted() => Get<Button>()!.Clicked.Add(() => RemoteCatcher.GetToken().CopyToClipboard());
}
