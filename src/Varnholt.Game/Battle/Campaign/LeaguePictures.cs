namespace Varnholt.Game.Battle.Campaign;

/// <summary>A league's emblem. Emblems count from the tutorial's, so an offset of 0 gives the league that was completed last.</summary>
public class TournamentLigaShowIcon : Component
{
    public int _offset;

    protected override void WhenEnabled()
    {
        var league = StoryDataManager.GetStoryLeagueProfileByIndex(PlayerDataManager.GetCurrentLeagueIndex() + _offset, isAdmin: false);
        var image = Node.Require<Image>();
        (image.Sprite, image.Color) = (league.GetSprite(SpriteUsageTypes.LeagueIcon), league.CurrentColor);
    }
}

/// <summary>The emblem of the league that the player fights in, or has just entered.</summary>
public sealed class ShowRewardLeagueSprite : TournamentLigaShowIcon
{
    public ShowRewardLeagueSprite() => _offset = 1;
}

/// <summary>The chest that waits at the end of the current league. After the story, a sword in the league's colour tells them apart.</summary>
public sealed class ShowBoxSprite : Component
{
    public Image? sword;

    protected override void WhenStarted()
    {
        Node.Require<Image>().Sprite = new LeaguePrize(PlayerDataManager.GetCurrentLeague()).Chest(SpriteUsageTypes.CloseBox);
        if (sword == null) return;
        sword.Node.SetActive(TournamentAdapterStatic.IsStoryFinished);
        if (TournamentAdapterStatic.IsStoryFinished) sword.Color = PlayerDataManager.GetColorCurrentLeague();
    }
}
