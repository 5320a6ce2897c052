namespace Varnholt.Game.Combat.Fighters.Looks;

/// <summary>Has a fighter's solver look its bones up again shortly after the avatar was swapped.</summary>
public sealed class CharacterFBBIKReinitiator : Component
{
    protected override void WhenStarted() => CallAfter(0.5f, Reinitiate);

    void Reinitiate()
    {
        Node.Root.GetInChildren<BodyIk>()?.Rebind();
        Node.Destroy();
    }
}
