namespace Varnholt.Game.Debug.Probes;

/// <summary>Makes its label show the device's push token.</summary>
public sealed class ShowPushToken : Component
{
    Label currentText = null!;

    protected override void WhenCreated() => currentText = Require<Label>();

    protected override void EachStep() => currentText.Text = $"you token: {RemoteCatcher.GetToken()}";
}
