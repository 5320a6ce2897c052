/*
 * Builds the notice that tells a player what was taken from the account and how many gems were
 * given for it. It makes four pages, which all start hidden, and one button to go on;
 * ChangeDataVersionWindow receives the pages and the labels for the amounts.
 */
using Varnholt.Game.Ui.Menu.DataVersion;

namespace Varnholt.Content.Screens.Menu;

/// <summary>The notice for an account that was converted from an old version.</summary>
public sealed class DataVersionScreen : IContentPack
{
    public const string Path = "Windows/DataVersion";

    public void Register() => Resources.Register(Path, Notice);

    static ChangeDataVersionWindow Notice() => Make<ChangeDataVersionWindow>(w => Dialog("dataVersion@title",
        w.textPanel = Page("intro", Icon("scroll", 96)),
        w.medalPanel = Page("medals",
            Exchange(w.lastRedMedal = Price("medal_red", 26), w.gemsForRedMedal = Price("gems", 26)),
            Exchange(w.lastBlueMedal = Price("medal_blue", 26), w.gemsForBlueMedal = Price("gems", 26))),
        w.storyPanel = Page("story", Exchange(w.lastStoryProgress = Price("story", 26), w.gemsForStoryProgress = Price("gems", 26))),
        w.characterParamsPanel = Page("stats", Exchange(
            Row(12, w.lastEndurance = Price("stamina"), w.lastStrength = Price("strength"), w.lastHealth = Price("health")),
            w.gemsForCharacterParams = Price("gems", 26))),
        w.nextButton = Button("continue", Tone.Primary).Sized(220).Keys(Key.Enter)));

    /// <summary>
    /// The name completes the text key, so "medals" reads dataVersion@medals. A new page needs a
    /// text under such a key.
    /// </summary>
    static RectNode Page(string name, params SceneObject[] parts) => Column(12, [Text($"dataVersion@{name}").Pt(19), .. parts]).Wide().Hidden();

    /// <summary>
    /// What was taken stands left of the arrow and the gems right.
    /// </summary>
    static RectNode Exchange(SceneObject taken, Label gems) => ListRow(taken.Outer, Icon("forward", 28), gems.Tinted(Theme.Good).Outer).Spaced(24);
}
