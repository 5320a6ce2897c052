/*
 * Rewrites the label in each frame from the first booster of the chosen type, or says none while
 * the server clock or such a booster is missing.
 */
namespace Varnholt.Game.Debug.Boosters;

/// <summary>Makes its label count down one kind of booster.</summary>
public sealed class ShowCurrentTimeBooster : Component
{
    public BoosterType boosterType;

    Label currentText = null!;

    protected override void WhenStarted() => currentText = Require<Label>();

    /// <summary>
    /// Nothing stops the count at 0: 2.5 seconds after the end the label reads -2.5 sec.
    /// </summary>
    protected override void EachFrame() => currentText.Text =
        PlayerDataManager.GetServerTime is { } now && PlayerDataManager.GetBoosterProperties(boosterType) is [var first, ..]
            ? FormattableString.Invariant($"Booster {boosterType}: {(first.EndDateTime() - now()).TotalSeconds:0.0} sec")
            : $"Booster {boosterType}: none";
}
