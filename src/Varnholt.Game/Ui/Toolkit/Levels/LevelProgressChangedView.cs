/*
 * Draws an experience amount as level labels, a "current/needed" text and a bar fill, and runs a
 * tween that redraws all of them at each step.
 */
namespace Varnholt.Game.Ui.Toolkit.Levels;

/// <summary>An experience bar that counts from one amount to another in real time.</summary>
public sealed class LevelProgressChangedView : Component
{
    public Label LevelText = null!;
    public Label currentLevelNumberText = null!;
    public Label nextLevelNumberText = null!;
    public Label LevelProgressText = null!;
    public Image LevelProgressImage = null!;
    public float progressChangeAnimationTime = 2;

    Tween? progressChangeAnimation;

    public void ShowProgressChange(int from, int to)
    {
        // A call made while a count is running is dropped, not queued; the running count keeps its
        // own target.
        if (progressChangeAnimation is { IsRunning: true }) return;

        ShowExperience(from);
        progressChangeAnimation = Tween.Value(Node, from, to, progressChangeAnimationTime, ShowExperience).Eased(Ease.OutQuint).InRealTime();
    }

    public void SetTextProgress(int currentProgress, int maxProgress)
    {
        // The level is read from the player data at each redraw, not worked out from the amount
        // passed in.
        var level = PlayerDataManager.GetCurrentLevel();
        LevelText.Text = $"{XLocalization.Get("level@full")} {level}";
        currentLevelNumberText.Text = $"{level}";
        nextLevelNumberText.Text = $"{level + 1}";
        LevelProgressText.Text = $"{currentProgress}/{maxProgress}";
    }

    /// <summary>
    /// Takes a fraction, not a number out of 100: 150 of 200 arrives as 0.75.
    /// </summary>
    public void SetProgress(float percent) => LevelProgressImage.FillAmount = percent;

    void ShowExperience(float experience)
    {
        var needed = PlayerDataManager.GetExpNextLevel();
        // The cast drops the fraction for the text only, so at 150.5 of 200 the label reads
        // 150/200 while the bar stands at 0.7525.
        SetTextProgress((int)experience, needed);
        SetProgress(experience / needed);
    }
}
