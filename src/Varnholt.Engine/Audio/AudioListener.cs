namespace Varnholt.Engine.Audio;

/// <summary>The ear for positioned sounds. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void WhenEnabled() => Mixer.Current.Listeners.Add(this);

    protected override void WhenDisabled() => Mixer.Current.Listeners.Remove(this);
}
