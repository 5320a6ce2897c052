using System.Globalization;

namespace Varnholt.Engine.Ui;

/// <summary>What widgets ask of the game: the text for a key, its language, and the sound of a click.</summary>
public static class UiHooks
{
    /// <summary>
    /// Gives the text of every label that has a <see cref="Label.Key"/>. Call <see cref="Retranslate"/> when its answers change.
    /// </summary>
    public static Func<string, string> Translate { get; set; } = key => key;

    /// <summary>Decides how labels turn text into capitals; Turkish has two kinds of I.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    /// <summary>Called whenever the player clicks a control that is not silent.</summary>
    public static Action<Control>? ClickSound { get; set; }

    /// <summary>Refreshes the labels on screen; hidden ones refresh when they are shown.</summary>
    public static void Retranslate()
    {
        foreach (var label in Stage.FindAll<Label>())
            label.Retranslate();
    }
}
