namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>A combat button that acts on a click.</summary>
public abstract class ClickButton : Component
{
    protected Button CurrentButton => field ??= Require<Button>();

    protected abstract void OnClick();

    protected override void WhenCreated()
    {
        CurrentButton.IsInteractable = false;
        CurrentButton.Clicked.Add(OnClick);
    }
}
