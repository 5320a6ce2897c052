namespace Varnholt.Game.Debug.Economy;

/// <summary>Moves the story forwards or back by some fights.</summary>
public sealed class StoryChange : ButtonAction
{
    public int deltaStory;

    public override void OnClick() => ChangeValueStory();

    public void ChangeValueStory()
    {
        PlayerDataManager.GetCurrentAccount().StoryProgress += deltaStory;
        PlayerDataManager.SaveProgress();
    }
}
