namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>Gives the account a point of experience for each of the player's kills. The first one placed serves every later scene.</summary>
public sealed class CheckKillByUpgradeAccountLevel : Component
{
    static CheckKillByUpgradeAccountLevel? instance;

    protected override void WhenStarted()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Stage.KeepAcrossScenes(Node);
        HumanAdapter.OnKillingHum += OnKillingHum;
    }

    protected override void WhenDestroyed() => HumanAdapter.OnKillingHum -= OnKillingHum;

    void OnKillingHum(HumanCharacter? killer, HumanCharacter victim)
    {
        if (killer is not { ControlledByPlayer: true })
            return;

        // A fight that is lost or left saves nothing of its own.
        PlayerDataManager.AddAccountExperience(1);
        PlayerDataManager.SaveProgress();
    }
}
