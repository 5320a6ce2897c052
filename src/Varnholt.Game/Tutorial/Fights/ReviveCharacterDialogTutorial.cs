namespace Varnholt.Game.Tutorial.Fights;

/// <summary>The free revive of a lesson. The running step listens to the same button, and raises the player.</summary>
public sealed class ReviveCharacterDialogTutorial : Component
{
    public Button resurrectButton = null!;

    public static event Action? OnResurrectButtonClick;

    public void ResurrectAndClose()
    {
        OnResurrectButtonClick?.Invoke();
        Node.Destroy();
    }

    protected override void WhenCreated() => resurrectButton.Clicked.Add(ResurrectAndClose);
}
