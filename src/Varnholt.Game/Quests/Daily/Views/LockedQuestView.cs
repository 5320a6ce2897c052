namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>A slot that a later league opens.</summary>
public sealed class LockedQuestView : Component
{
    public Label fightsLestText = null!;
    public string fightsLeftLockKey = "";

    public void ShowFightsLeft(int fightsLeft) => fightsLestText.Text = XLocalization.Get(fightsLeftLockKey, "number", fightsLeft);
}
