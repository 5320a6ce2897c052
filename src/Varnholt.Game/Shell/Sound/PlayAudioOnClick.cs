namespace Varnholt.Game.Shell.Sound;

/// <summary>Plays an effect when its widget is clicked.</summary>
public sealed class PlayAudioOnClick : Component, IPointerClickHandler
{
    public AudioEffectsTypes _audType;

    public void OnPointerClick(PointerEvent pointer) => AudioEffectAsset.Inst.Play(_audType);
}
