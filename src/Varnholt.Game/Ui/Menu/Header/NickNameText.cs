/*
 * Follows the display name through an event of CloudSaver, and the colour by asking for its
 * position at intervals.
 */
using Varnholt.Game.Online;

namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>The player's name in the colour chosen for it.</summary>
public sealed class NickNameText : Component
{
    public Label text = null!;

    float nickNameColorHashed;

    /// <summary>
    /// The argument only fits the event; the name is read from CloudSaver, so WhenStarted can pass
    /// null.
    /// </summary>
    public void UpdateNickName(string? newName) => text.Text = CloudSaver.DisplayName;

    public void UpdateNickNameColor()
    {
        var position = PlayerDataManager.ColorDisplayName();
        if (Math.Abs(position - nickNameColorHashed) <= 0.01f) return;

        text.Color = NicknamePrefabAsset.Gradient.Evaluate(position);
        nickNameColorHashed = position;
    }

    protected override void WhenStarted()
    {
        UpdateNickName(null);
        CloudSaver.OnDisplayNameChanged += UpdateNickName;
        CallEvery(0, 0.3f, UpdateNickNameColor);
    }

    /// <summary>
    /// Without this the event would keep calling a destroyed label's handler.
    /// </summary>
    protected override void WhenDestroyed() => CloudSaver.OnDisplayNameChanged -= UpdateNickName;
}
