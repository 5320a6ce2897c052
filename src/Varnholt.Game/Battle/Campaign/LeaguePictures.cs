namespace Varnholt.Game.Battle.Campaign;

/// <summary>The emblem of the current league, or of one before or after it.</summary>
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

/// <summary>The emblem of the next league.</summary>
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
