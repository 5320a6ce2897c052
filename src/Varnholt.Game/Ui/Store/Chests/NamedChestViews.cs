/*
 * Shows a named chest preview, found either by its place in a league offer or directly by its id.
 * Both views look the chest up in the catalogue and pass it to the shared Show, which writes the
 * name and hands the league's version of the chest to the preview.
 */
namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>A chest preview with the chest's name.</summary>
public abstract class NamedChestView : Component
{
    public ChestRewardView _chestView = null!;
    public Label? _countText;
    public Node? _popupContainer;
    public Label _nameChest = null!;

    protected void Show(RandomRewardProfile chest, int league)
    {
        _nameChest.Text = chest.GetLocalizedName();
        _chestView.Init(chest.GenerateRandomRewardProfileByIndex(league), _popupContainer);
    }
}

/// <summary>One of the chests of a league offer, with how many of it there are.</summary>
public sealed class InitChestView : NamedChestView
{
    public void Init(LeagueRewardProfile? profile, int rewardIndex)
    {
        if (profile is null) throw new InvalidOperationException("Init InitChestView failed. LeagueOfferProfile is null.");
        if (rewardIndex >= profile.Chests.Count)
            throw new ArgumentOutOfRangeException(nameof(rewardIndex), "Init InitChestView failed. Invalid rewardIndex.");

        var entry = profile.Chests[rewardIndex];
        // An id missing from the catalogue leaves the view as it was, while SingleChestView
        // throws.
        if (EntityProfilesDb.GetProfile<RandomRewardProfile>(entry.ChestId) is not { } chest) return;

        // A single chest hides its count; two show as x2.
        _countText.SetShown(entry.Count >= 2);
        _countText?.Text = $"x{entry.Count}";
        // The profile's index counts from 0 and becomes a league from 1, so index 0 asks for
        // league 1. SingleChestView passes its league on unchanged.
        Show(chest, profile.Index + 1);
    }
}

/// <summary>One chest by its id.</summary>
public sealed class SingleChestView : NamedChestView
{
    public void Init(int chestId, int leagueIndex) => Show(
        EntityProfilesDb.GetProfile<RandomRewardProfile>(chestId) ?? throw new InvalidOperationException($"No reward profile for chest: {chestId}"),
        leagueIndex);
}
