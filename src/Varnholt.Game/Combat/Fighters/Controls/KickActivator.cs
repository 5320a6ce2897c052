namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Shows the kick button, unless the tutorial has taken the kick away.</summary>
public sealed class KickActivator : Component
{
    public Image _image = null!;
    public bool disableKick;

    protected override void EachFrame() => _image.Node.SetActive(!disableKick);
}
